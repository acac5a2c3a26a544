using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>
/// A landed punch in three layers: a short noise click (contact), a pitch-dropping sine
/// (the body thump) and a little low-passed noise (the slap), glued by a soft clip.
/// </summary>
internal sealed class PunchRecipe : ISoundRecipe
{
    private readonly PunchTone _tone;

    public PunchRecipe(string name, PunchTone tone)
    {
        Name = name;
        _tone = tone;
    }

    public string Name { get; }

    public SoundFormat Format => SoundFormat.Wav;

    public double[] Render(int sampleRate)
    {
        var p = _tone;
        var noise = new XorShift32(p.Seed);
        var thump = new Oscillator(sampleRate);
        var clickFilter = new StateVariableFilter(sampleRate);
        var slapFilter = new StateVariableFilter(sampleRate);
        var samples = new double[(int)(p.Duration * sampleRate)];
        var clipNorm = Math.Tanh(p.Drive);

        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            var white = noise.NextSigned();

            var pitch = p.ThumpEndHz + (p.ThumpStartHz - p.ThumpEndHz) * Envelope.Decay(t, p.PitchDrop);
            var body = thump.Sine(pitch) * Envelope.AttackDecay(t, 0.0015, p.ThumpDecay);
            var click = clickFilter.BandPass(white, p.ClickHz, 0.9) * Envelope.Decay(t, p.ClickDecay);
            // The slap darkens as it dies, like a real damped surface.
            var slapCutoff = p.NoiseCutoffHz * (0.3 + 0.7 * Envelope.Decay(t, 0.02));
            var slap = slapFilter.LowPass(white, slapCutoff, 0.7) * Envelope.Decay(t, p.NoiseDecay);

            var mix = body + p.ClickLevel * click + p.NoiseLevel * slap;
            samples[i] = Math.Tanh(p.Drive * mix) / clipNorm;
        }

        return samples;
    }
}
