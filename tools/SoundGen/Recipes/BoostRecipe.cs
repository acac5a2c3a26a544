using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>A speed-up: a bright sweep up an octave and a half, then a two-note chime with a sparkle of high noise.</summary>
internal sealed class BoostRecipe : ISoundRecipe
{
    private const double Duration = 0.6;

    public string Name => "boost";

    public SoundFormat Format => SoundFormat.Mp3;

    public double[] Render(int sampleRate)
    {
        Blip[] tones =
        [
            new(sampleRate, 0.0, 0.28, 440.0, 1320.0, 0.15),
            new(sampleRate, 0.22, 0.35, 1318.5, 1318.5),
            new(sampleRate, 0.3, 0.3, 1975.5, 1975.5),
        ];
        var noise = new XorShift32(0xB0057003);
        var sparkle = new StateVariableFilter(sampleRate);
        return Samples.Of(sampleRate, Duration, t =>
            tones.Sum(b => b.Next(t)) + 0.25 * sparkle.HighPass(noise.NextSigned(), 6000.0, 0.8) * Envelope.Hump(t, 0.2, 0.3, 0.55));
    }
}
