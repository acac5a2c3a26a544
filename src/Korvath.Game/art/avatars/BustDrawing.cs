using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>The ordered marks of one bust, back to front.</summary>
internal sealed class BustDrawing
{
    private readonly List<Mark> _marks = [];

    public IReadOnlyList<Mark> Marks => _marks;

    public void Fill(Vector2[] polygon, Rgba colour)
    {
        if (polygon.Length >= 3 && colour.A > 0 && MathF.Abs(Convex.SignedArea(polygon)) > 1e-3f)
            _marks.Add(new PolygonMark(polygon, colour));
    }

    public void Capsule(Vector2 a, Vector2 b, float radius, Rgba colour) => _marks.Add(new CapsuleMark(a, b, radius, colour));

    /// <summary>A stroke along a path, tapering from <paramref name="startRadius"/> to <paramref name="endRadius"/>.</summary>
    public void Stroke(IReadOnlyList<Vector2> path, float startRadius, float endRadius, Rgba colour)
    {
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var t = path.Count == 2 ? 0 : (float)i / (path.Count - 2);
            Capsule(path[i], path[i + 1], startRadius + (endRadius - startRadius) * t, colour);
        }
    }

    public void Glow(Vector2 centre, float radius, Rgba colour) => _marks.Add(new GlowMark(centre, radius, colour));

    public void Paint(IPainter painter, Rect target, Rgba tint)
    {
        var frame = DesignFrame.Fit(target, tint);
        foreach (var mark in _marks) mark.Paint(painter, frame);
    }
}
