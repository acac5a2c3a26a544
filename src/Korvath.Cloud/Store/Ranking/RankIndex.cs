using System.Text;
using Korvath.Cloud.Profiles;

namespace Korvath.Cloud.Store.Ranking;

/// <summary>
/// The in-process order-statistic index of the ladder: every document's (rating, id) in ladder
/// order, with the rank of a key and the ids at a run of ranks in O(log n). Callers say which
/// rating a document has (the table is the truth); the index only orders. Not thread-safe: the
/// store guards it.
/// </summary>
internal sealed class RankIndex
{
    private readonly LadderKeyArena _keys = new();
    private readonly LadderOrder _order;

    public RankIndex() => _order = new LadderOrder(_keys);

    public int Count => _order.Count;

    /// <summary>Managed bytes held for the entries (pages and blocks), for the benchmark's figures.</summary>
    public long AllocatedBytes => _keys.AllocatedBytes + _order.AllocatedBytes;

    /// <summary>Adds a document; entries given in ladder order (as a load from the table is) are appended without a search.</summary>
    public void Add(string id, int mmr) => _order.Append(_keys.Add(Checked(id), mmr));

    /// <summary>Moves a document from one rating to another; false when it was not at <paramref name="from"/>.</summary>
    public bool Move(string id, int from, int to)
    {
        Span<byte> key = stackalloc byte[ProfileRules.MaxIdLength];
        var handle = _order.Remove(from, Encode(Checked(id), key));
        if (handle < 0) return false;
        _keys.SetMmr(handle, to);
        _order.Insert(handle);
        return true;
    }

    /// <summary>The document's 1-based rank, or 0 when it is not in the index at that rating.</summary>
    public int RankOf(string id, int mmr)
    {
        if (!ProfileRules.IsValidId(id)) return 0;
        Span<byte> key = stackalloc byte[ProfileRules.MaxIdLength];
        return _order.RankOf(mmr, Encode(id, key));
    }

    /// <summary>The ids at ranks <paramref name="firstRank"/> onwards, at most <paramref name="count"/>.</summary>
    public IReadOnlyList<string> IdsFrom(int firstRank, int count)
    {
        var handles = new int[Math.Max(0, count)];
        var found = _order.CopyFrom(firstRank, handles);
        var ids = new string[found];
        for (var i = 0; i < found; i++) ids[i] = _keys.IdText(handles[i]);
        return ids;
    }

    private static string Checked(string id) =>
        ProfileRules.IsValidId(id) ? id : throw new ArgumentException("Ladder ids are short ASCII ids.", nameof(id));

    private static ReadOnlySpan<byte> Encode(string id, Span<byte> into) => into[..Encoding.ASCII.GetBytes(id, into)];
}
