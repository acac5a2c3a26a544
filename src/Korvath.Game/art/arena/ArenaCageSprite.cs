using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// The cage in front of the crowd: the floor, the fence on the far side of the octagon in
/// perspective (the camera stands inside the near side), the padded posts and the lit canvas.
/// </summary>
public sealed class ArenaCageSprite : ISprite
{
    private static readonly Rgba Mesh = Theme.Line.Lighten(0.2f);
    private static readonly Rgba Post = new(16, 19, 32);

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        // Drawn in its band: the arena's geometry is shifted to the band's own corner.
        var o = new Vector2(r.X - Theme.CageBand.X, r.Y - Theme.CageBand.Y);
        var floorTop = ArenaGeometry.FloorTop + o.Y;
        var centre = ArenaGeometry.Centre + o;
        p.FillGradientV(new Rect(r.X, floorTop - 40, r.W, r.Bottom - floorTop + 40), new Rgba(14, 18, 32, 0), new Rgba(14, 18, 32, (byte)(255 * a)));
        p.FillGradientV(new Rect(r.X, floorTop, r.W, r.Bottom - floorTop), new Rgba(30, 36, 58).WithAlpha(a), new Rgba(18, 22, 38).WithAlpha(a));

        Span<Vector2> ring = stackalloc Vector2[8];
        for (var i = 0; i < 8; i++) ring[i] = ArenaGeometry.Corner(i) + o;
        // The apron around the octagon, then the canvas under the top light.
        Span<Vector2> apron = stackalloc Vector2[8];
        for (var i = 0; i < 8; i++) apron[i] = centre + (ring[i] - centre) * 1.06f;
        p.FillPolygon(apron, new Rgba(24, 28, 46).WithAlpha(a));
        p.FillPolygon(ring, new Rgba(70, 80, 116).WithAlpha(a));
        p.FillCircleGradient(centre + new Vector2(0, -20), 330, Rgba.White.WithAlpha(0.16f * a), Rgba.Transparent);
        p.FillEllipse(centre, 120, 36, Theme.RedCorner.WithAlpha(0.18f * a));
        p.FillEllipse(centre, 96, 26, Theme.BlueCorner.WithAlpha(0.14f * a));
        var logo = "KORVATH";
        var w = p.MeasureText(logo, 28, FontWeight.Bold);
        p.Text(logo, new Vector2(centre.X - w / 2, centre.Y - 14), 28, Theme.Text.WithAlpha(0.22f * a), FontWeight.Bold);

        // The far fence: the five panels from the left corner round the back to the right one.
        for (var i = 3; i < 8; i++) Panel(p, ring[i], ring[(i + 1) % 8], o, a);
        for (var i = 0; i < 8; i++) p.Line(ring[i], ring[(i + 1) % 8], 3, Theme.Line.Lighten(0.35f).WithAlpha(a));
        for (var i = 3; i <= 8; i++) Pillar(p, ring[i % 8], o, a);
    }

    /// <summary>One fence panel: a dark see-through net, its diamond mesh and the padded top rail.</summary>
    private static void Panel(IPainter p, Vector2 left, Vector2 right, Vector2 o, float a)
    {
        var lt = left - new Vector2(0, ArenaGeometry.FenceAt(left - o));
        var rt = right - new Vector2(0, ArenaGeometry.FenceAt(right - o));
        p.FillTriangle(left, right, rt, new Rgba(8, 10, 20, (byte)(70 * a)));
        p.FillTriangle(left, rt, lt, new Rgba(8, 10, 20, (byte)(70 * a)));
        const int cells = 9;
        for (var k = 0; k <= cells; k++)
        {
            var t = k / (float)cells;
            var bottom = Vector2.Lerp(left, right, t);
            var top = Vector2.Lerp(lt, rt, t);
            var nextBottom = Vector2.Lerp(left, right, Math.Min(1, t + 1f / cells));
            var prevBottom = Vector2.Lerp(left, right, Math.Max(0, t - 1f / cells));
            p.Line(top, nextBottom, 1, Mesh.WithAlpha(0.28f * a));
            p.Line(top, prevBottom, 1, Mesh.WithAlpha(0.28f * a));
        }
        p.Line(lt, rt, 5, new Rgba(12, 14, 26).WithAlpha(a));
        p.Line(lt + new Vector2(0, -2), rt + new Vector2(0, -2), 2, Theme.RedCorner.Scale(0.55f).WithAlpha(a));
    }

    private static void Pillar(IPainter p, Vector2 foot, Vector2 o, float a)
    {
        var height = ArenaGeometry.FenceAt(foot - o) + 6;
        var width = 5 + 4 * ArenaGeometry.Depth(foot - o);
        p.Capsule(foot, foot - new Vector2(0, height), width, Post.WithAlpha(a));
        p.Capsule(foot - new Vector2(width * 0.4f, 4), foot - new Vector2(width * 0.4f, height - 4), 1.2f, Theme.Line.Lighten(0.2f).WithAlpha(0.7f * a));
    }
}
