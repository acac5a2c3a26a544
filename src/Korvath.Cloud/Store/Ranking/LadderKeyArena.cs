using System.Buffers.Binary;
using System.Text;

namespace Korvath.Cloud.Store.Ranking;

/// <summary>
/// The ladder's keys packed into 64 KiB pages: each entry is its rating (4 bytes), its id's length
/// (1 byte) and the id's ASCII bytes. A handle is the entry's page and offset, so the rank order
/// holds plain ints and a million profiles cost a few tens of bytes each, with no object per entry.
/// Entries are never removed: documents are not deleted, and a rating change rewrites in place.
/// </summary>
internal sealed class LadderKeyArena
{
    private const int PageBits = 16;
    private const int PageSize = 1 << PageBits;
    private const int HeaderBytes = 5;

    private readonly List<byte[]> _pages = [];
    private int _used = PageSize;

    public long AllocatedBytes => (long)_pages.Count * PageSize;

    /// <summary>Stores an id (ASCII, at most 255 characters) with its rating and returns its handle.</summary>
    public int Add(string id, int mmr)
    {
        var need = HeaderBytes + id.Length;
        if (_used + need > PageSize)
        {
            _pages.Add(new byte[PageSize]);
            _used = 0;
        }
        var page = _pages[^1];
        var at = _used;
        BinaryPrimitives.WriteInt32LittleEndian(page.AsSpan(at), mmr);
        page[at + 4] = (byte)id.Length;
        Encoding.ASCII.GetBytes(id, page.AsSpan(at + HeaderBytes));
        _used += need;
        return ((_pages.Count - 1) << PageBits) | at;
    }

    public int Mmr(int handle) => BinaryPrimitives.ReadInt32LittleEndian(Page(handle).AsSpan(Offset(handle)));

    public void SetMmr(int handle, int mmr) => BinaryPrimitives.WriteInt32LittleEndian(Page(handle).AsSpan(Offset(handle)), mmr);

    public ReadOnlySpan<byte> Id(int handle)
    {
        var page = Page(handle);
        var at = Offset(handle);
        return page.AsSpan(at + HeaderBytes, page[at + 4]);
    }

    public string IdText(int handle) => Encoding.ASCII.GetString(Id(handle));

    /// <summary>Ladder order of the entry against a key: rating descending, then id bytes ascending.</summary>
    public int Compare(int handle, int mmr, ReadOnlySpan<byte> id)
    {
        var own = Mmr(handle);
        if (own != mmr) return own > mmr ? -1 : 1;
        return Id(handle).SequenceCompareTo(id);
    }

    private byte[] Page(int handle) => _pages[handle >>> PageBits];

    private static int Offset(int handle) => handle & (PageSize - 1);
}
