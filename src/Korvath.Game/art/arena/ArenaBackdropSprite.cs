using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// The cage at fight night: rows of the crowd in the dark, the fence, the octagon mat in
/// perspective under a hard top light. Static, so it is cheap to draw every frame.
/// </summary>
public sealed class ArenaBackdropSprite : IStaticSprite
{
    public const float FloorTop = 430;

    private readonly Vector2[] _crowd = BuildCrowd();

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        p.FillGradientV(new Rect(r.X, r.Y, r.W, FloorTop), Theme.Night.WithAlpha(a), Theme.Night.Lighten(0.07f).WithAlpha(a));
        p.FillCircleGradient(new Vector2(r.Center.X, 40), 620, Theme.BlueCorner.WithAlpha(0.16f * a), Rgba.Transparent);
        foreach (var head in _crowd)
        {
            var shade = new Rgba(24, 29, 48).Lighten(head.Y / 2400f);
            p.FillCircle(head, 11 + head.Y / 60f, shade.WithAlpha(a));
            p.FillEllipse(head + new Vector2(0, 22 + head.Y / 30f), 18 + head.Y / 40f, 14, shade.WithAlpha(a));
        }
        // Fence: a dark band of mesh between the crowd and the mat.
        p.FillGradientV(new Rect(r.X, FloorTop - 120, r.W, 120), new Rgba(10, 13, 24, 0), new Rgba(10, 13, 24, (byte)(200 * a)));
        for (var x = -40f; x < r.W + 40; x += 26)
            p.Line(new Vector2(x, FloorTop - 120), new Vector2(x + 60, FloorTop), 1, Theme.Line.WithAlpha(0.35f * a));
        for (var x = 20f; x < r.W + 40; x += 26)
            p.Line(new Vector2(x, FloorTop - 120), new Vector2(x - 60, FloorTop), 1, Theme.Line.WithAlpha(0.35f * a));
        foreach (var post in new[] { 110f, 640f, 1170f })
            p.FillRect(new Rect(post - 5, FloorTop - 150, 10, 150), new Rgba(20, 24, 40).WithAlpha(a));

        // The mat: a lit octagon in perspective.
        p.FillGradientV(new Rect(r.X, FloorTop, r.W, r.H - FloorTop), new Rgba(46, 54, 84).WithAlpha(a), new Rgba(22, 26, 44).WithAlpha(a));
        var centre = new Vector2(r.Center.X, FloorTop + 150);
        Span<Vector2> ring = stackalloc Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            var angle = MathF.PI / 8 + i * MathF.PI / 4;
            ring[i] = centre + new Vector2(MathF.Cos(angle) * 560, MathF.Sin(angle) * 170);
        }
        p.FillPolygon(ring, new Rgba(58, 68, 104).WithAlpha(a));
        p.FillCircleGradient(centre, 420, new Rgba(255, 255, 255, (byte)(40 * a)), Rgba.Transparent);
        for (var i = 0; i < 8; i++)
        {
            p.Line(ring[i], ring[(i + 1) % 8], 3, Theme.Line.Lighten(0.3f).WithAlpha(a));
            p.Line(centre, ring[i], 1, Theme.Line.WithAlpha(0.35f * a));
        }
        p.FillEllipse(centre, 120, 36, Theme.RedCorner.WithAlpha(0.16f * a));
        p.FillEllipse(centre, 96, 26, Theme.BlueCorner.WithAlpha(0.12f * a));
        var logo = "KORVATH";
        var w = p.MeasureText(logo, 28, FontWeight.Bold);
        p.Text(logo, new Vector2(centre.X - w / 2, centre.Y - 14), 28, Theme.Text.WithAlpha(0.25f * a), FontWeight.Bold);
    }

    private static Vector2[] BuildCrowd()
    {
        // A fixed scatter (no random generator: the backdrop must look the same every run).
        var heads = new List<Vector2>();
        for (var row = 0; row < 5; row++)
        {
            var y = 150 + row * 46f;
            for (var i = 0; i < 34; i++)
            {
                var jitter = (i * 37 + row * 53) % 17 - 8;
                heads.Add(new Vector2(i * 39 + (row % 2) * 19 + jitter, y + (i * 13 % 7)));
            }
        }
        return heads.ToArray();
    }
}
