namespace Korvath.Tools.SoundGen.Dsp;

/// <summary>
/// Tiny xorshift32 generator. Ours rather than System.Random so that every runtime
/// renders bit-identical noise and the committed sounds stay reproducible.
/// </summary>
internal sealed class XorShift32
{
    private uint _state;

    public XorShift32(uint seed)
    {
        // Zero is the one state xorshift never leaves.
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    public uint NextUInt()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1), from the top 24 bits (the best-mixed ones).</summary>
    public double NextDouble() => (NextUInt() >> 8) * (1.0 / 16777216.0);

    /// <summary>Uniform in [-1, 1): white noise sample.</summary>
    public double NextSigned() => NextDouble() * 2.0 - 1.0;

    public double Range(double min, double max) => min + (max - min) * NextDouble();
}
