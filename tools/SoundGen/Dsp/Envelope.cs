namespace Korvath.Tools.SoundGen.Dsp;

/// <summary>Amplitude and control curves, all pure functions of time in seconds.</summary>
internal static class Envelope
{
    public static double Decay(double t, double tau) => t < 0.0 ? 0.0 : Math.Exp(-t / tau);

    /// <summary>Linear rise then exponential fall; a non-zero attack keeps the onset click-free.</summary>
    public static double AttackDecay(double t, double attack, double tau)
    {
        if (t < 0.0)
        {
            return 0.0;
        }

        return t < attack ? t / attack : Math.Exp(-(t - attack) / tau);
    }

    /// <summary>Smooth 0 → 1 → 0 bump: raised-cosine rise from start to peak, fall to end.</summary>
    public static double Hump(double t, double start, double peak, double end) =>
        Rise(t, start, peak) * Release(t, peak, end);

    /// <summary>0 until start, then a raised-cosine rise to 1 at end.</summary>
    public static double Rise(double t, double start, double end)
    {
        if (t <= start)
        {
            return 0.0;
        }

        return t >= end ? 1.0 : SmoothStep((t - start) / (end - start));
    }

    /// <summary>1 until fadeStart, then a raised-cosine fade to 0 at end: lets long tails die naturally.</summary>
    public static double Release(double t, double fadeStart, double end)
    {
        if (t <= fadeStart)
        {
            return 1.0;
        }

        return t >= end ? 0.0 : SmoothStep((end - t) / (end - fadeStart));
    }

    private static double SmoothStep(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0.0, 1.0));
}
