namespace Korvath.Desktop.Rendering;

/// <summary>
/// When each cached layer was last drawn, counted in frames, so that the layers of a scene left
/// behind (or a still picture whose content changed) give their memory back.
/// </summary>
public sealed class LayerAges<TKey>(int unusedFrames) where TKey : notnull
{
    private readonly Dictionary<TKey, long> _lastUsed = [];
    private readonly List<TKey> _stale = [];
    private long _frame;

    public void Used(TKey key) => _lastUsed[key] = _frame;

    /// <summary>
    /// The layers not drawn yet in this frame, now forgotten: before a new layer is filled, so that
    /// the layers of the scene just left are gone before those of the next one take their room.
    /// </summary>
    public IReadOnlyList<TKey> NotDrawnThisFrame()
    {
        _stale.Clear();
        foreach (var (key, used) in _lastUsed)
            if (used < _frame) _stale.Add(key);
        foreach (var key in _stale) _lastUsed.Remove(key);
        return _stale;
    }

    /// <summary>Ends a frame: the layers not drawn in the last <c>unusedFrames</c> frames, now forgotten.</summary>
    public IReadOnlyList<TKey> EndFrame()
    {
        _frame++;
        _stale.Clear();
        foreach (var (key, used) in _lastUsed)
            if (_frame - used > unusedFrames) _stale.Add(key);
        foreach (var key in _stale) _lastUsed.Remove(key);
        return _stale;
    }
}
