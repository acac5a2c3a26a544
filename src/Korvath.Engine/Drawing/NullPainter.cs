/*
 * Stands in for a real painter by giving every drawing call an empty body, so scene code can run
 * without a window. Only text measuring returns a result, computed from its arguments alone. The
 * class holds no mutable state, so one shared instance can serve all callers, and a subclass can
 * observe just the virtual calls.
 */
using System.Numerics;

namespace Korvath.Engine.Drawing;

/// <summary>
/// Draws nothing; measures text with a fixed average advance so layout still works headless. A
/// test painter derives from it to watch the few calls it cares about.
/// </summary>
public class NullPainter : IPainter
{
    public static readonly NullPainter Instance = new();

    public virtual void FillRect(Rect r, Rgba colour) { }
    public virtual void FillRoundedRect(Rect r, float radius, Rgba colour) { }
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
    public virtual void Text(string text, Vector2 position, float size, Rgba colour, FontWeight weight = FontWeight.Regular) { }
    /// <summary>
    /// Every character counts as 0.52 of the size, whatever the weight: five characters at size 20
    /// measure 52. An empty string measures 0.
    /// </summary>
    public float MeasureText(string text, float size, FontWeight weight = FontWeight.Regular) => text.Length * size * 0.52f;
    /// <summary>
    /// The draw callback is not invoked, so a subclass sees nothing painted inside it unless it
    /// overrides this and calls it.
    /// </summary>
    public virtual void Cached(string key, Rect r, Rgba tint, Action<IPainter, Rect, Rgba> draw, bool opaque = false) { }
    public virtual void Layer(string key, int version, Rect r, float opacity, Action<IPainter, Rect> draw) { }
    public void PushClip(Rect r) { }
    public void PopClip() { }
}
