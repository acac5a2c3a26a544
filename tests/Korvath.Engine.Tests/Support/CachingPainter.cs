using Korvath.Engine.Drawing;

namespace Korvath.Engine.Tests.Support;

/// <summary>
/// A painter that caches as the desktop's does, by key and size, and keeps the rectangles
/// (filled, rounded or not) that each fill of a cache painted.
/// </summary>
public sealed class CachingPainter : NullPainter
{
    private readonly HashSet<(string, int, int)> _cached = [];
    private List<Rect>? _filling;

    /// <summary>The rectangles each fill painted, in the order the fills happened.</summary>
    public List<List<Rect>> Fills { get; } = [];

    /// <summary>How many frames drew the cache, filled or not.</summary>
    public int Copies { get; private set; }

    public override void Cached(string key, Rect r, Rgba tint, Action<IPainter, Rect, Rgba> draw, bool opaque = false)
    {
        Copies++;
        if (!_cached.Add((key, (int)MathF.Ceiling(r.W), (int)MathF.Ceiling(r.H)))) return;
        _filling = [];
        draw(this, new Rect(0, 0, r.W, r.H), Rgba.White);
        Fills.Add(_filling);
        _filling = null;
    }

    public override void FillRect(Rect r, Rgba colour) => _filling?.Add(r);

    public override void FillRoundedRect(Rect r, float radius, Rgba colour) => _filling?.Add(r);
}
