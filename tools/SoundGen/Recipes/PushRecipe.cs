using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>A window switch: a soft pop that drops in pitch with a breath of band-passed air, like a page sliding in.</summary>
internal sealed class PushRecipe : ISoundRecipe
{
    public string Name => "push";

    public SoundFormat Format => SoundFormat.Wav;

    public double[] Render(int sampleRate)
    {
        var pop = new Blip(sampleRate, 0.0, 0.12, 260.0, 120.0);
        var noise = new XorShift32(0x9054A004);
        var air = new StateVariableFilter(sampleRate);
        return Samples.Of(sampleRate, 0.16, t =>
            pop.Next(t) + 0.5 * air.BandPass(noise.NextSigned(), 1400.0 - 4000.0 * t, 1.2) * Envelope.Hump(t, 0.0, 0.03, 0.14));
    }
}
