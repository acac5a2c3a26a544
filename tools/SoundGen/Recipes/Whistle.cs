using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>A fan's two-finger whistle: a high sine that glides up and back down, with vibrato.</summary>
internal sealed class Whistle
{
    private readonly Oscillator _tone;
    private readonly double _start;
    private readonly double _end;
    private readonly double _baseHz;
    private readonly double _level;

    public Whistle(uint seed, int sampleRate, double earliest, double latest)
    {
        var rng = new XorShift32(seed);
        _tone = new Oscillator(sampleRate);
        _start = rng.Range(earliest, latest);
        _end = _start + rng.Range(0.35, 0.7);
        _baseHz = rng.Range(2100.0, 2900.0);
        _level = rng.Range(0.6, 1.0);
    }

    public double Next(double t)
    {
        var amplitude = Envelope.Rise(t, _start, _start + 0.04) * Envelope.Release(t, _end - 0.12, _end);
        var glide = 0.85 + 0.3 * Envelope.Hump(t, _start, _start + 0.35 * (_end - _start), _end);
        var vibrato = 1.0 + 0.015 * Math.Sin(2.0 * Math.PI * 5.5 * t);
        // Always advance the phase, so the tone is continuous when it fades in.
        return _level * amplitude * _tone.Sine(_baseHz * glide * vibrato);
    }
}
