using Korvath.Tools.SoundGen.Dsp;

namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>
/// One shouting spectator: a mix of pitched buzz and breath noise shaped by two vowel
/// formants. Every number is drawn from the seed, so no two voices line up.
/// </summary>
internal sealed class CrowdVoice
{
    private readonly XorShift32 _noise;
    private readonly Oscillator _glottis;
    private readonly StateVariableFilter _formant1;
    private readonly StateVariableFilter _formant2;
    private readonly double _pitchHz;
    private readonly double _vibratoHz;
    private readonly double _vibratoDepth;
    private readonly double _f1Hz;
    private readonly double _f2Hz;
    private readonly double _voicing;
    private readonly double _level;
    private readonly double _entry;
    private readonly double _exit;
    private readonly double _syllableHz;
    private readonly double _syllablePhase;

    public CrowdVoice(uint seed, int sampleRate, double duration)
    {
        var rng = new XorShift32(seed);
        _noise = new XorShift32(rng.NextUInt());
        _glottis = new Oscillator(sampleRate, rng.NextDouble());
        _formant1 = new StateVariableFilter(sampleRate);
        _formant2 = new StateVariableFilter(sampleRate);
        _pitchHz = rng.Range(120.0, 360.0);
        _vibratoHz = rng.Range(4.0, 7.0);
        _vibratoDepth = rng.Range(0.01, 0.035);
        _f1Hz = rng.Range(550.0, 900.0);   // open "ah"/"oh" vowels: a crowd yells, it does not hum
        _f2Hz = rng.Range(1050.0, 1750.0);
        _voicing = rng.Range(0.25, 0.75);
        _level = rng.Range(0.4, 1.0);
        _entry = rng.Range(0.0, 0.7);       // staggered entries build the swell
        _exit = duration - rng.Range(0.0, 0.6);
        _syllableHz = rng.Range(0.6, 2.2);
        _syllablePhase = rng.Range(0.0, 2.0 * Math.PI);
    }

    /// <param name="excitement">0..1: the crowd's overall swell; shouts rise in pitch with it.</param>
    public double Next(double t, double excitement)
    {
        var presence = Envelope.Rise(t, _entry, _entry + 0.4) * Envelope.Release(t, _exit - 0.7, _exit);
        var vibrato = 1.0 + _vibratoDepth * Math.Sin(2.0 * Math.PI * _vibratoHz * t);
        var pitch = _pitchHz * (1.0 + 0.3 * excitement) * vibrato;
        var source = _voicing * _glottis.Saw(pitch) + (1.0 - _voicing) * _noise.NextSigned();
        var vowel = _formant1.BandPass(source, _f1Hz, 5.0) + 0.7 * _formant2.BandPass(source, _f2Hz, 6.0);
        var syllables = 0.75 + 0.25 * Math.Sin(2.0 * Math.PI * _syllableHz * t + _syllablePhase);
        return vowel * _level * presence * syllables;
    }
}
