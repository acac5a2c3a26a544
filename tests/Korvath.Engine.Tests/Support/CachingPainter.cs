using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Tests.Support;

/// <summary>
/// A painter that caches as the desktop's does, by key and size, and keeps what each fill of a
/// cache painted: the rectangles (filled, rounded or not) and the sprites' marks.
/// </summary>
public sealed class CachingPainter : IPainter
{
    private readonly HashSet<(string, int, int)> _cached = [];
    private List<Rect>? _filling;

    /// <summary>The rectangles each fill painted, in the order the fills happened.</summary>
    public List<List<Rect>> Fills { get; } = [];

    /// <summary>How many frames drew the cache, filled or not.</summary>
    public int Copies { get; private set; }

    public void Cached(string key, Rect r, Rgba tint, Action<IPainter, Rect, Rgba> draw, bool opaque = false)
    {
        Copies++;
        if (!_cached.Add((key, (int)MathF.Ceiling(r.W), (int)MathF.Ceiling(r.H)))) return;
        _filling = [];
        draw(this, new Rect(0, 0, r.W, r.H), Rgba.White);
        Fills.Add(_filling);
        _filling = null;
    }

    public void FillRect(Rect r, Rgba colour) => _filling?.Add(r);
    public void FillRoundedRect(Rect r, float radius, Rgba colour) => _filling?.Add(r);
    public void FillGradientV(Rect r, Rgba top, Rgba bottom) { }
    public void FillGradientH(Rect r, Rgba left, Rgba right) { }
    public void StrokeRoundedRect(Rect r, float radius, float thickness, Rgba colour) { }
    public void FillCircle(Vector2 centre, float radius, Rgba colour) { }
    public void FillCircleGradient(Vector2 centre, float radius, Rgba inner, Rgba outer) { }
    public void FillEllipse(Vector2 centre, float rx, float ry, Rgba colour) { }
    public void StrokeCircle(Vector2 centre, float radius, float thickness, Rgba colour) { }
    public void Line(Vector2 a, Vector2 b, float thickness, Rgba colour) { }
    public void Capsule(Vector2 a, Vector2 b, float radius, Rgba colour) { }
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour) { }
    public void FillPolygon(ReadOnlySpan<Vector2> points, Rgba colour) { }
    public void Text(string text, Vector2 position, float size, Rgba colour, FontWeight weight = FontWeight.Regular) { }
    public float MeasureText(string text, float size, FontWeight weight = FontWeight.Regular) => 0;
    public void PushClip(Rect r) { }
    public void PopClip() { }
}
