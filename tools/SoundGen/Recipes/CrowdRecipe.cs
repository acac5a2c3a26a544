using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>
/// Arena roar: many detuned shouting voices over a band-limited noise bed, swelling up,
/// holding and falling away, with a few whistles on top.
/// </summary>
internal sealed class CrowdRecipe : ISoundRecipe
{
    private const double Duration = 3.0;
    private const int VoiceCount = 32;
    private const int WhistleCount = 3;
    private const double PeakStart = 0.9;
    private const double PeakEnd = 1.7;

    public string Name => "tolpa";

    public SoundFormat Format => SoundFormat.Mp3;

    public double[] Render(int sampleRate)
    {
        var seeds = new XorShift32(0xC20D0001);
        var voices = Enumerable.Range(0, VoiceCount)
            .Select(_ => new CrowdVoice(seeds.NextUInt(), sampleRate, Duration))
            .ToArray();
        var whistles = Enumerable.Range(0, WhistleCount)
            .Select(_ => new Whistle(seeds.NextUInt(), sampleRate, 0.5, 1.9))
            .ToArray();
        var bedNoise = new XorShift32(seeds.NextUInt());
        var bedLow = new StateVariableFilter(sampleRate);
        var bedHigh = new StateVariableFilter(sampleRate);
        // Sum of uncorrelated voices grows with sqrt(n); keep the mix level independent of n.
        var voiceGain = 1.0 / Math.Sqrt(VoiceCount);
        var samples = new double[(int)(Duration * sampleRate)];

        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            var swell = Envelope.Rise(t, 0.0, PeakStart) * Envelope.Release(t, PeakEnd, Duration);

            var shouts = 0.0;
            foreach (var voice in voices)
            {
                shouts += voice.Next(t, swell);
            }

            var bed = bedHigh.HighPass(bedLow.LowPass(bedNoise.NextSigned(), 2200.0, 0.7), 180.0, 0.7);

            var whistling = 0.0;
            foreach (var whistle in whistles)
            {
                whistling += whistle.Next(t);
            }

            samples[i] = swell * (shouts * voiceGain + 0.5 * bed) + 0.12 * whistling;
        }

        return samples;
    }
}
