using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>
/// One short interface tone: a pitch that glides exponentially from start to end while a quick
/// attack and an exponential decay shape it; a touch of saw gives it edge where asked.
/// </summary>
internal sealed class Blip(int sampleRate, double at, double length, double fromHz, double toHz, double edge = 0.0)
{
    private readonly Oscillator _tone = new(sampleRate);

    public double Next(double t)
    {
        var local = t - at;
        if (local < 0.0 || local > length)
        {
            return 0.0;
        }

        var hz = fromHz * Math.Pow(toHz / fromHz, local / length);
        var amplitude = Envelope.AttackDecay(local, 0.003, length * 0.35) * Envelope.Release(local, length * 0.7, length);
        var sine = _tone.Sine(hz);
        return amplitude * ((1.0 - edge) * sine + edge * Math.Sign(sine));
    }
}
