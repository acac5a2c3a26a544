using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>
/// A strike caught on the guard: a low, soft-attacked thump with padded noise, all
/// behind a low-pass so there is no crack, only a muffled "thup".
/// </summary>
internal sealed class BlockRecipe : ISoundRecipe
{
    private const double Duration = 0.2;

    public string Name => "block";

    public SoundFormat Format => SoundFormat.Wav;

    public double[] Render(int sampleRate)
    {
        var noise = new XorShift32(0xB10C0002);
        var thump = new Oscillator(sampleRate);
        var padding = new StateVariableFilter(sampleRate);
        var muffle = new StateVariableFilter(sampleRate);
        var samples = new double[(int)(Duration * sampleRate)];

        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            var pitch = 68.0 + 62.0 * Envelope.Decay(t, 0.025);
            // A 4 ms attack: padding spreads the contact, so no sharp edge.
            var tone = thump.Sine(pitch) * Envelope.AttackDecay(t, 0.004, 0.04);
            var pad = padding.LowPass(noise.NextSigned(), 250.0 + 350.0 * Envelope.Decay(t, 0.02), 0.7)
                * Envelope.AttackDecay(t, 0.003, 0.03);
            samples[i] = muffle.LowPass(tone + 0.9 * pad, 900.0, 0.6);
        }

        return samples;
    }
}
