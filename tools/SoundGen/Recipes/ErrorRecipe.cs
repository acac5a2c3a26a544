using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>A refusal: two low, slightly buzzing tones, the second a fifth lower, softened by a low-pass.</summary>
internal sealed class ErrorRecipe : ISoundRecipe
{
    private const double Duration = 0.3;

    public string Name => "error";

    public SoundFormat Format => SoundFormat.Mp3;

    public double[] Render(int sampleRate)
    {
        Blip[] tones = [new(sampleRate, 0.0, 0.11, 330.0, 300.0, 0.35), new(sampleRate, 0.13, 0.15, 220.0, 196.0, 0.35)];
        var soften = new StateVariableFilter(sampleRate);
        return Samples.Of(sampleRate, Duration, t => soften.LowPass(tones.Sum(b => b.Next(t)), 1800.0, 0.7));
    }
}
