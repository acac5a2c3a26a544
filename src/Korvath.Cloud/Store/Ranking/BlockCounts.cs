namespace Korvath.Cloud.Store.Ranking;

/// <summary>A Fenwick tree over the sizes of the rank order's blocks: prefix sums and "which block holds position p" in O(log blocks).</summary>
internal sealed class BlockCounts
{
    private int[] _tree = [0];

    public int Blocks { get; private set; }

    public void Rebuild(IReadOnlyList<int> sizes)
    {
        Blocks = sizes.Count;
        if (_tree.Length < Blocks + 1) _tree = new int[Math.Max(Blocks + 1, _tree.Length * 2)];
        Array.Clear(_tree);
        for (var i = 1; i <= Blocks; i++)
        {
            _tree[i] += sizes[i - 1];
            var parent = i + (i & -i);
            if (parent <= Blocks) _tree[parent] += _tree[i];
        }
    }

    public void Add(int block, int delta)
    {
        for (var i = block + 1; i <= Blocks; i += i & -i) _tree[i] += delta;
    }

    /// <summary>Entries in the blocks before <paramref name="block"/>.</summary>
    public int Before(int block)
    {
        var sum = 0;
        for (var i = block; i > 0; i -= i & -i) sum += _tree[i];
        return sum;
    }

    /// <summary>The block holding the 0-based <paramref name="position"/> and the position inside it.</summary>
    public (int Block, int Offset) Find(int position)
    {
        var block = 0;
        var rest = position;
        for (var step = HighestBit(Blocks); step > 0; step >>= 1)
        {
            var next = block + step;
            if (next <= Blocks && _tree[next] <= rest)
            {
                block = next;
                rest -= _tree[next];
            }
        }
        return (block, rest);
    }

    private static int HighestBit(int n) => n == 0 ? 0 : 1 << (31 - int.LeadingZeroCount(n));
}
