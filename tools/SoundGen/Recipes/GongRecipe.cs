using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>
/// The round bell: a struck metal body, modelled as inharmonic sine partials that each
/// decay at their own rate (high ones die first, so the tone mellows), plus a strike tick.
/// </summary>
internal sealed class GongRecipe : ISoundRecipe
{
    private const double Duration = 2.5;
    private const double StrikeHz = 330.0;
    private const double TailFadeStart = 1.8;

    // Ratios are deliberately non-integer: that is what makes metal sound like metal.
    private static readonly Partial[] Partials =
    [
        new(0.50, 0.35, 1.70),   // hum below the strike note, lingers longest
        new(1.00, 1.00, 1.40),
        new(1.0042, 0.60, 1.30), // near-twin: the slow beating gives the shimmer
        new(1.83, 0.65, 1.00),
        new(2.61, 0.55, 0.80),
        new(2.6185, 0.30, 0.75),
        new(3.47, 0.40, 0.55),
        new(4.32, 0.30, 0.40),
        new(5.39, 0.22, 0.30),
        new(6.71, 0.16, 0.22),
        new(8.26, 0.10, 0.15),
        new(10.43, 0.07, 0.10),  // faint high clang, gone almost at once
        new(12.91, 0.05, 0.07),
    ];

    public string Name => "gong";

    public SoundFormat Format => SoundFormat.Mp3;

    public double[] Render(int sampleRate)
    {
        var noise = new XorShift32(0x60A60001);
        var strikeFilter = new StateVariableFilter(sampleRate);
        var oscillators = Partials.Select(_ => new Oscillator(sampleRate)).ToArray();
        var samples = new double[(int)(Duration * sampleRate)];

        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            // Struck metal sits a touch sharp at first and settles.
            var bend = 1.0 + 0.006 * Envelope.Decay(t, 0.15);
            var ring = 0.0;
            for (var k = 0; k < Partials.Length; k++)
            {
                var partial = Partials[k];
                ring += partial.Level * Envelope.AttackDecay(t, 0.002, partial.Decay)
                    * oscillators[k].Sine(StrikeHz * partial.Ratio * bend);
            }

            var strike = strikeFilter.BandPass(noise.NextSigned(), 2800.0, 1.2) * Envelope.Decay(t, 0.006);
            samples[i] = (ring + 1.5 * strike) * Envelope.Release(t, TailFadeStart, Duration);
        }

        return samples;
    }

    private sealed record Partial(double Ratio, double Level, double Decay);
}
