namespace Korvath.Tools.SoundGen.Dsp;

/// <summary>
/// Phase accumulator with sine and saw read-outs. The frequency is passed per sample
/// so pitch sweeps stay continuous (no phase jumps, hence no clicks).
/// </summary>
internal sealed class Oscillator
{
    private readonly double _sampleRate;
    private double _phase; // in cycles, [0, 1)

    public Oscillator(double sampleRate, double startPhase = 0.0)
    {
        _sampleRate = sampleRate;
        _phase = startPhase - Math.Floor(startPhase);
    }

    public double Sine(double hz)
    {
        var value = Math.Sin(2.0 * Math.PI * _phase);
        Advance(hz);
        return value;
    }

    /// <summary>Band-limited saw (PolyBLEP), so voiced tones do not alias into hiss.</summary>
    public double Saw(double hz)
    {
        var step = hz / _sampleRate;
        var value = 2.0 * _phase - 1.0 - PolyBlep(_phase, step);
        Advance(hz);
        return value;
    }

    private void Advance(double hz)
    {
        _phase += hz / _sampleRate;
        _phase -= Math.Floor(_phase);
    }

    // Smooths the saw's jump over one sample on each side of the wrap.
    private static double PolyBlep(double t, double step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1.0;
        }

        if (t > 1.0 - step)
        {
            t = (t - 1.0) / step;
            return t * t + t + t + 1.0;
        }

        return 0.0;
    }
}
