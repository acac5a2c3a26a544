using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>The ordered marks of one bust, back to front, kept inside the framed part of the design box.</summary>
internal sealed class BustDrawing
{
    /// <summary>The part of the 100-unit design box that is shown: head and shoulders, cut at the chest.</summary>
    public static readonly Vector2[] View = [new(12, 12), new(88, 12), new(88, 88), new(12, 88)];

    private readonly List<Mark> _marks = [];

    public void Fill(Vector2[] polygon, Rgba colour)
    {
        if (polygon.Length < 3 || colour.A == 0) return;
        var shown = Convex.Intersect(polygon, View);
        if (shown.Length >= 3 && MathF.Abs(Convex.SignedArea(shown)) > 1e-3f) _marks.Add(new PolygonMark(shown, colour));
    }

    /// <summary>An opaque round-ended segment (ties, strings); translucent lines use <see cref="Stroke"/>.</summary>
    public void Capsule(Vector2 a, Vector2 b, float radius, Rgba colour)
    {
        if (Inside(a, radius) && Inside(b, radius)) _marks.Add(new CapsuleMark(a, b, radius, colour));
    }

    /// <summary>
    /// A ribbon along a path, its half width going from <paramref name="startRadius"/> to <paramref name="endRadius"/>,
    /// made of quads that share edges so a translucent stroke never darkens where its pieces meet.
    /// </summary>
    public void Stroke(IReadOnlyList<Vector2> path, float startRadius, float endRadius, Rgba colour, Vector2[]? within = null)
    {
        if (path.Count < 2) return;
        var left = new Vector2[path.Count];
        var right = new Vector2[path.Count];
        for (var i = 0; i < path.Count; i++)
        {
            var ahead = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            var normal = ahead.LengthSquared() < 1e-8f ? Vector2.UnitY : Vector2.Normalize(new Vector2(-ahead.Y, ahead.X));
            var r = startRadius + (endRadius - startRadius) * i / (path.Count - 1);
            left[i] = path[i] + normal * r;
            right[i] = path[i] - normal * r;
        }
        for (var i = 0; i + 1 < path.Count; i++)
        {
            Vector2[] quad = [left[i], left[i + 1], right[i + 1], right[i]];
            Fill(within is null ? quad : Convex.Intersect(quad, within), colour);
        }
    }

    /// <summary>A soft elliptical light or shade, stacked from fading ellipses and kept inside <paramref name="within"/>.</summary>
    public void Soft(Vector2 centre, float rx, float ry, Rgba colour, Vector2[] within)
    {
        const int steps = 6;
        var layer = colour.MultiplyAlpha(1.5f / steps);
        for (var i = 0; i < steps; i++)
        {
            var k = 1f - i / (float)steps;
            Fill(Convex.Intersect(Convex.Ellipse(centre, rx * k, ry * k, 32), within), layer);
        }
    }

    /// <summary>A small round glint, for highlights well inside a shape.</summary>
    public void Glow(Vector2 centre, float radius, Rgba colour)
    {
        if (Inside(centre, radius)) _marks.Add(new GlowMark(centre, radius, colour));
    }

    /// <summary>Lets the marks fade out towards the sides of the view; called once every layer is in.</summary>
    public void FadeSides()
    {
        var faded = EdgeFade.Apply(_marks);
        _marks.Clear();
        _marks.AddRange(faded);
    }

    public void Paint(IPainter painter, Rect target, Rgba tint)
    {
        var frame = DesignFrame.Fit(target, tint);
        foreach (var mark in _marks) mark.Paint(painter, frame);
    }

    private static bool Inside(Vector2 p, float r) =>
        p.X - r >= View[0].X && p.X + r <= View[2].X && p.Y - r >= View[0].Y && p.Y + r <= View[2].Y;
}
