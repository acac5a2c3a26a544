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
