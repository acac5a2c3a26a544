namespace Korvath.Engine.Randomness;

/// <summary>A small xorshift128 generator: fast, seedable and the same on every platform.</summary>
public sealed class XorShiftRandom : IRandom
{
    private uint _x, _y, _z, _w;

    public XorShiftRandom(int seed = 0) => InitState(seed);

    public void InitState(int seed)
    {
        // Spread the seed over the four words with the classic multiplier, as the state must not be all zero.
        _x = (uint)seed;
        _y = unchecked(1812433253u * _x + 1);
        _z = unchecked(1812433253u * _y + 1);
        _w = unchecked(1812433253u * _z + 1);
        if ((_x | _y | _z | _w) == 0) _w = 1;
    }

    public int Range(int minInclusive, int maxInclusive)
    {
        if (maxInclusive < minInclusive) (minInclusive, maxInclusive) = (maxInclusive, minInclusive);
        var span = (ulong)((long)maxInclusive - minInclusive + 1);
        return (int)(minInclusive + (long)(NextUInt() % span));
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        var unit = (NextUInt() & 0x7FFFFF) / (float)0x7FFFFF;
        return minInclusive + (maxInclusive - minInclusive) * unit;
    }

    private uint NextUInt()
    {
        var t = _x ^ (_x << 11);
        _x = _y;
        _y = _z;
        _z = _w;
        _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
        return _w;
    }
}
