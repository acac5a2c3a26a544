using System.Numerics;

namespace Korvath.Engine.Drawing;

/// <summary>
/// The drawing surface every graphic paints on. The desktop implements it with Raylib;
/// headless runs use a painter that draws nothing, so scene code never knows the difference.
/// Coordinates are in the 1280×720 virtual canvas.
/// </summary>
public interface IPainter
{
    void FillRect(Rect r, Rgba colour);
    void FillRoundedRect(Rect r, float radius, Rgba colour);
    void FillGradientV(Rect r, Rgba top, Rgba bottom);
    void FillGradientH(Rect r, Rgba left, Rgba right);
    void StrokeRoundedRect(Rect r, float radius, float thickness, Rgba colour);
    void FillCircle(Vector2 centre, float radius, Rgba colour);
    void FillCircleGradient(Vector2 centre, float radius, Rgba inner, Rgba outer);
    void FillEllipse(Vector2 centre, float rx, float ry, Rgba colour);
    void StrokeCircle(Vector2 centre, float radius, float thickness, Rgba colour);
    void Line(Vector2 a, Vector2 b, float thickness, Rgba colour);
    /// <summary>A thick segment with round ends: limbs, knobs, pills.</summary>
    void Capsule(Vector2 a, Vector2 b, float radius, Rgba colour);
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour);
    /// <summary>A convex polygon, points in either winding.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Rgba colour);
    void Text(string text, Vector2 position, float size, Rgba colour, FontWeight weight = FontWeight.Regular);
    float MeasureText(string text, float size, FontWeight weight = FontWeight.Regular);
    /// <summary>
    /// Draws a picture that is the same every frame; the painter may keep it in a texture and only
    /// copy it afterwards. <paramref name="draw"/> paints it untinted at the given rectangle.
    /// An <paramref name="opaque"/> picture covers all of it, so the copy need not blend.
    /// </summary>
    void Cached(string key, Rect r, Rgba tint, Action<IPainter, Rect, Rgba> draw, bool opaque = false);
    /// <summary>
    /// Draws a group of graphics that changes only now and then: the painter may keep it in a
    /// texture under <paramref name="key"/> and draw it again only when <paramref name="version"/>
    /// changes. <paramref name="draw"/> paints it at full opacity into the given rectangle.
    /// </summary>
    void Layer(string key, int version, Rect r, float opacity, Action<IPainter, Rect> draw);
    void PushClip(Rect r);
    void PopClip();
}
