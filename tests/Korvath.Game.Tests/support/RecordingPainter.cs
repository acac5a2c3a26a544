/*
 * Stands in for a real painter and turns each drawing call into a PaintCall, in the order the
 * calls arrive. Draw runs a sprite against a fresh painter and returns it, after which a test
 * inspects Calls or compares Fingerprint, one line per call, with that of another drawing. Nested
 * drawing through Cached and Layer comes back to the same painter, so its calls land in the same
 * list.
 */
using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Tests.Support;

/// <summary>A painter that keeps every call, so a test can look at what a sprite drew.</summary>
public sealed class RecordingPainter : IPainter
{
    /// <summary>What a sprite draws into a target.</summary>
    public static RecordingPainter Draw(ISprite sprite, Rect target, Rgba? tint = null)
    {
        var painter = new RecordingPainter();
        sprite.Draw(painter, target, tint ?? Rgba.White);
        return painter;
    }

    public List<PaintCall> Calls { get; } = [];

    public string Fingerprint => string.Join('\n', Calls.Select(c => c.Fingerprint));

    /// <summary>
    /// Rectangles are kept as two corners, not as position and size: one at (10, 20) that is 30
    /// wide and 40 high gives the points (10, 20) and (40, 60).
    /// </summary>
    public void FillRect(Rect r, Rgba colour) => Add("rect", [r.Position, new(r.Right, r.Bottom)], 0, colour);
    public void FillRoundedRect(Rect r, float radius, Rgba colour) => Add("rrect", [r.Position, new(r.Right, r.Bottom)], radius, colour);
    public void FillGradientV(Rect r, Rgba top, Rgba bottom) => Add("gradv", [r.Position, new(r.Right, r.Bottom)], 0, top, bottom);
    public void FillGradientH(Rect r, Rgba left, Rgba right) => Add("gradh", [r.Position, new(r.Right, r.Bottom)], 0, left, right);
    public void StrokeRoundedRect(Rect r, float radius, float thickness, Rgba colour) =>
        Add("srrect", [r.Position, new(r.Right, r.Bottom)], thickness, colour);
    public void FillCircle(Vector2 centre, float radius, Rgba colour) => Add("circle", [centre], radius, colour);
    public void FillCircleGradient(Vector2 centre, float radius, Rgba inner, Rgba outer) => Add("glow", [centre], radius, inner, outer);
    public void FillEllipse(Vector2 centre, float rx, float ry, Rgba colour) => Add("ellipse", [centre, new(rx, ry)], 0, colour);
    public void StrokeCircle(Vector2 centre, float radius, float thickness, Rgba colour) => Add("scircle", [centre], radius, colour);
    public void Line(Vector2 a, Vector2 b, float thickness, Rgba colour) => Add("line", [a, b], thickness / 2, colour);
    public void Capsule(Vector2 a, Vector2 b, float radius, Rgba colour) => Add("capsule", [a, b], radius, colour);
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour) => Add("triangle", [a, b, c], 0, colour);
    /// <summary>
    /// A span cannot be kept in a record, so the points are copied into an array.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Rgba colour) => Add("polygon", points.ToArray(), 0, colour);
    public void Text(string text, Vector2 position, float size, Rgba colour, FontWeight weight = FontWeight.Regular) =>
        Add("text:" + text, [position], size, colour);
    /// <summary>
    /// A fixed half of the size per character keeps layouts independent of fonts: ten characters at
    /// size 20 measure 100. Measuring draws nothing and is not recorded.
    /// </summary>
    public float MeasureText(string text, float size, FontWeight weight = FontWeight.Regular) => text.Length * size * 0.5f;
    /// <summary>Draws straight through, so what a cached sprite paints is recorded too.</summary>
    public void Cached(string key, Rect r, Rgba tint, Action<IPainter, Rect, Rgba> draw, bool opaque = false) => draw(this, r, tint);
    /// <summary>
    /// The content is drawn on every call, whatever the key and version, and the opacity leaves no
    /// trace in the recording.
    /// </summary>
    public void Layer(string key, int version, Rect r, float opacity, Action<IPainter, Rect> draw) => draw(this, r);
    public void PushClip(Rect r) => Add("clip", [r.Position, new(r.Right, r.Bottom)], 0, Rgba.Transparent);
    public void PopClip() => Add("unclip", [], 0, Rgba.Transparent);

    private void Add(string kind, Vector2[] points, float radius, Rgba colour, Rgba? outer = null) =>
        Calls.Add(new PaintCall(kind, points, radius, colour, outer));
}
