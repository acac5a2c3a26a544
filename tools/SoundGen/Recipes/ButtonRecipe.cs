using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>A tap: a short high tick over a soft low knock, done in 70 ms.</summary>
internal sealed class ButtonRecipe : ISoundRecipe
{
    public string Name => "btn_sound";

    public SoundFormat Format => SoundFormat.Mp3;

    public double[] Render(int sampleRate)
    {
        Blip[] tones = [new(sampleRate, 0.0, 0.035, 2200.0, 1900.0), new(sampleRate, 0.0, 0.06, 520.0, 380.0)];
        return Samples.Of(sampleRate, 0.07, t => tones[0].Next(t) + 0.6 * tones[1].Next(t));
    }
}
