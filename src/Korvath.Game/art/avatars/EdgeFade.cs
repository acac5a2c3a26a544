using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>
/// Fades a bust out towards the left and right edges of its view, so the shoulders melt into the
/// card instead of ending on a cut. Marks near an edge are split into thin upright strips, each
/// more transparent the closer it lies to the edge.
/// </summary>
internal static class EdgeFade
{
    /// <summary>How far in from each side the fade reaches, in design units.</summary>
    public const float Width = 11f;
    private const int Strips = 12;

    private static readonly float Left = BustDrawing.View[0].X;
    private static readonly float Right = BustDrawing.View[2].X;

    public static List<Mark> Apply(IReadOnlyList<Mark> marks)
    {
        var strips = Enumerable.Range(0, 2 * Strips).Select(Strip).ToArray();
        // Opaque marks stack on each other: each strip's alpha is shared among them, so the stack as a whole fades evenly.
        var stacks = strips.Select(s => Math.Max(1, marks.OfType<PolygonMark>().Count(m => m.Colour.A == 255 && Convex.Intersect(m.Points, s.Area).Length >= 3))).ToArray();
        var faded = new List<Mark>(marks.Count);
        foreach (var mark in marks)
        {
            if (mark is PolygonMark polygon) Split(polygon, strips, stacks, faded);
            else faded.Add(mark);
        }
        return faded;
    }

    /// <summary>How much of a mark shows at a distance from the nearer side, 0 at the edge, 1 past the fade.</summary>
    public static float Opacity(float x)
    {
        var t = Math.Clamp(Math.Min(x - Left, Right - x) / Width, 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    private static void Split(PolygonMark polygon, (Vector2[] Area, float Opacity)[] strips, int[] stacks, List<Mark> faded)
    {
        var xs = polygon.Points.Select(p => p.X).ToArray();
        if (xs.Min() >= Left + Width && xs.Max() <= Right - Width) { faded.Add(polygon); return; }
        faded.Add(polygon with { Points = Convex.Intersect(polygon.Points, Middle) });
        for (var i = 0; i < strips.Length; i++)
        {
            var piece = Convex.Intersect(polygon.Points, strips[i].Area);
            if (piece.Length < 3) continue;
            var alpha = polygon.Colour.A == 255 ? 1 - MathF.Pow(1 - strips[i].Opacity, 1f / stacks[i]) : strips[i].Opacity;
            faded.Add(new PolygonMark(piece, polygon.Colour.MultiplyAlpha(alpha)));
        }
        faded.RemoveAll(m => m is PolygonMark { Points.Length: < 3 });
    }

    private static readonly Vector2[] Middle = Band(Left + Width, Right - Width);

    private static (Vector2[] Area, float Opacity) Strip(int i)
    {
        var step = Width / Strips;
        var x = i < Strips ? Left + i * step : Right - (i - Strips + 1) * step;
        return (Band(x, x + step), Opacity(x + step / 2));
    }

    private static Vector2[] Band(float from, float to) => [new(from, -10), new(to, -10), new(to, 110), new(from, 110)];
}
