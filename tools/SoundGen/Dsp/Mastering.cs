namespace Korvath.Tools.SoundGen.Dsp;

/// <summary>Final touches every sound gets before it is written: edge fades and peak level.</summary>
internal static class Mastering
{
    /// <summary>Raised-cosine fades so no file starts or stops on a non-zero sample (audible click).</summary>
    public static void ApplyEdgeFades(Span<double> samples, int fadeInSamples, int fadeOutSamples)
    {
        var fadeIn = Math.Min(fadeInSamples, samples.Length);
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= Ramp(i, fadeIn);
        }

        var fadeOut = Math.Min(fadeOutSamples, samples.Length);
        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= Ramp(i, fadeOut);
        }
    }

    /// <summary>Scales so the loudest sample sits at the given dBFS (headroom for the MP3 encoder's overshoot).</summary>
    public static void NormalizePeak(Span<double> samples, double peakDbfs)
    {
        var peak = 0.0;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        if (peak <= 0.0)
        {
            return;
        }

        var gain = Math.Pow(10.0, peakDbfs / 20.0) / peak;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    // Index 0 is exactly silent; reaches ~1 at length.
    private static double Ramp(int index, int length) => 0.5 - 0.5 * Math.Cos(Math.PI * index / length);
}
