namespace Korvath.Tools.SoundGen.Dsp;

/// <summary>
/// Trapezoidal (zero-delay-feedback) state-variable filter. Chosen because its cutoff
/// can be swept every sample without blowing up, which the whooshes and voices need.
/// </summary>
internal sealed class StateVariableFilter
{
    private readonly double _sampleRate;
    private double _ic1;
    private double _ic2;

    public StateVariableFilter(double sampleRate)
    {
        _sampleRate = sampleRate;
    }

    public double LowPass(double input, double cutoffHz, double q)
    {
        Process(input, cutoffHz, q, out var low, out _, out _);
        return low;
    }

    /// <summary>Band-pass scaled to unity gain at the centre, so Q changes width, not level.</summary>
    public double BandPass(double input, double cutoffHz, double q)
    {
        Process(input, cutoffHz, q, out _, out var band, out _);
        return band / q;
    }

    public double HighPass(double input, double cutoffHz, double q)
    {
        Process(input, cutoffHz, q, out _, out _, out var high);
        return high;
    }

    private void Process(double input, double cutoffHz, double q, out double low, out double band, out double high)
    {
        // Keep below Nyquist: tan() diverges there.
        var hz = Math.Clamp(cutoffHz, 10.0, _sampleRate * 0.45);
        var g = Math.Tan(Math.PI * hz / _sampleRate);
        var k = 1.0 / q;
        var a1 = 1.0 / (1.0 + g * (g + k));
        var a2 = g * a1;
        var a3 = g * a2;

        var v3 = input - _ic2;
        var v1 = a1 * _ic1 + a2 * v3;
        var v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = 2.0 * v1 - _ic1;
        _ic2 = 2.0 * v2 - _ic2;

        low = v2;
        band = v1;
        high = input - k * v1 - v2;
    }
}
