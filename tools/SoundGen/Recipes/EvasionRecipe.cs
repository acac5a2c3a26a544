using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>
/// A dodged strike: band-passed noise whose centre rises as the fist passes the ear and
/// falls as it leaves, like a short Doppler swish.
/// </summary>
internal sealed class EvasionRecipe : ISoundRecipe
{
    private const double Duration = 0.25;
    private const double PassTime = 0.085;   // moment the fist is closest: loudest and brightest
    private const double LowHz = 320.0;
    private const double HighHz = 3600.0;

    public string Name => "evasion";

    public SoundFormat Format => SoundFormat.Wav;

    public double[] Render(int sampleRate)
    {
        var noise = new XorShift32(0xE7A51001);
        var body = new StateVariableFilter(sampleRate);
        var air = new StateVariableFilter(sampleRate);
        var samples = new double[(int)(Duration * sampleRate)];

        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            var closeness = Envelope.Hump(t, 0.0, PassTime, Duration);
            // Exponential sweep so the rise sounds even to the ear.
            var centre = LowHz * Math.Pow(HighHz / LowHz, closeness);
            var white = noise.NextSigned();
            var swish = body.BandPass(white, centre, 1.6)
                + 0.35 * air.BandPass(white, centre * 2.2, 3.0);
            // Squared bump: a quick swell with a fast tail, not a symmetric "shhh".
            samples[i] = swish * closeness * closeness;
        }

        return samples;
    }
}
