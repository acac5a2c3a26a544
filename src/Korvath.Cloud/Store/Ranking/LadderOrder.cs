namespace Korvath.Cloud.Store.Ranking;

/// <summary>
/// Arena handles in ladder order, kept in blocks of at most 1,024 with a Fenwick tree over the
/// block sizes: finding a key is a binary search over the blocks' last keys and then inside one
/// block, a rank is the entries of the blocks before it plus the place inside, and the entry at a
/// rank is found through the tree. Inserting moves at most one block's ints.
/// </summary>
internal sealed class LadderOrder(LadderKeyArena keys)
{
    private const int BlockCapacity = 1024;
    // Blocks filled at load leave room, so the first changes after opening do not split every block.
    private const int LoadFill = BlockCapacity * 7 / 8;

    private readonly List<int[]> _blocks = [];
    private readonly List<int> _sizes = [];
    private readonly BlockCounts _counts = new();
    private bool _countsStale;

    public int Count { get; private set; }

    public long AllocatedBytes => (long)_blocks.Count * BlockCapacity * sizeof(int);

    /// <summary>Adds an entry known to sort after every entry so far (loading in order); anything else is inserted.</summary>
    public void Append(int handle)
    {
        if (Count > 0)
        {
            var lastBlock = _blocks[^1];
            if (CompareHandles(lastBlock[_sizes[^1] - 1], handle) >= 0)
            {
                Insert(handle);
                return;
            }
        }
        if (_blocks.Count == 0 || _sizes[^1] >= LoadFill)
        {
            _blocks.Add(new int[BlockCapacity]);
            _sizes.Add(0);
        }
        _blocks[^1][_sizes[^1]] = handle;
        _sizes[^1]++;
        Count++;
        _countsStale = true;
    }

    public void Insert(int handle)
    {
        if (Count == 0)
        {
            Append(handle);
            return;
        }
        var (block, at) = LowerBound(keys.Mmr(handle), keys.Id(handle));
        var items = _blocks[block];
        var size = _sizes[block];
        Array.Copy(items, at, items, at + 1, size - at);
        items[at] = handle;
        _sizes[block] = size + 1;
        Count++;
        if (size + 1 == BlockCapacity) Split(block);
        else if (!_countsStale) _counts.Add(block, 1);
    }

    /// <summary>Takes the entry with this key out and returns its handle, or -1 when there is none.</summary>
    public int Remove(int mmr, ReadOnlySpan<byte> id)
    {
        if (!TryFind(mmr, id, out var block, out var at)) return -1;
        var items = _blocks[block];
        var handle = items[at];
        var size = _sizes[block];
        Array.Copy(items, at + 1, items, at, size - at - 1);
        _sizes[block] = size - 1;
        Count--;
        if (size == 1 && _blocks.Count > 1)
        {
            _blocks.RemoveAt(block);
            _sizes.RemoveAt(block);
            _countsStale = true;
        }
        else if (!_countsStale) _counts.Add(block, -1);
        return handle;
    }

    /// <summary>The 1-based rank of the entry with this key, or 0 when there is none.</summary>
    public int RankOf(int mmr, ReadOnlySpan<byte> id)
    {
        if (!TryFind(mmr, id, out var block, out var at)) return 0;
        return Counts().Before(block) + at + 1;
    }

    /// <summary>Fills <paramref name="into"/> with the handles from <paramref name="firstRank"/> on, as many as there are.</summary>
    public int CopyFrom(int firstRank, Span<int> into)
    {
        if (firstRank < 1 || firstRank > Count) return 0;
        var (block, at) = Counts().Find(firstRank - 1);
        var copied = 0;
        while (copied < into.Length && block < _blocks.Count)
        {
            var take = Math.Min(into.Length - copied, _sizes[block] - at);
            _blocks[block].AsSpan(at, take).CopyTo(into[copied..]);
            copied += take;
            block++;
            at = 0;
        }
        return copied;
    }

    private bool TryFind(int mmr, ReadOnlySpan<byte> id, out int block, out int at)
    {
        block = at = 0;
        if (Count == 0) return false;
        (block, at) = LowerBound(mmr, id);
        return at < _sizes[block] && keys.Compare(_blocks[block][at], mmr, id) == 0;
    }

    /// <summary>Where the key is or would go: the first block whose last entry is not before it, and the first place in it not before it.</summary>
    private (int Block, int At) LowerBound(int mmr, ReadOnlySpan<byte> id)
    {
        int lo = 0, hi = _blocks.Count - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (keys.Compare(_blocks[mid][_sizes[mid] - 1], mmr, id) < 0) lo = mid + 1;
            else hi = mid;
        }
        var items = _blocks[lo];
        int left = 0, right = _sizes[lo];
        while (left < right)
        {
            var mid = (left + right) >>> 1;
            if (keys.Compare(items[mid], mmr, id) < 0) left = mid + 1;
            else right = mid;
        }
        return (lo, left);
    }

    private void Split(int block)
    {
        var items = _blocks[block];
        var half = BlockCapacity / 2;
        var upper = new int[BlockCapacity];
        Array.Copy(items, half, upper, 0, BlockCapacity - half);
        _sizes[block] = half;
        _blocks.Insert(block + 1, upper);
        _sizes.Insert(block + 1, BlockCapacity - half);
        _countsStale = true;
    }

    private int CompareHandles(int a, int b) => keys.Compare(a, keys.Mmr(b), keys.Id(b));

    private BlockCounts Counts()
    {
        if (_countsStale)
        {
            _counts.Rebuild(_sizes);
            _countsStale = false;
        }
        return _counts;
    }
}
