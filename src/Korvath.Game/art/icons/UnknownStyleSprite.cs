using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>The badge of a style not scouted yet: a dark disc with a question mark.</summary>
public sealed class UnknownStyleSprite : ISprite
{
    public const string Id = "icon/style/unknown";

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var (c, s) = IconGeometry.Square(r);
        var a = tint.Alpha;
        p.FillCircle(c, s, Theme.Line.WithAlpha(a));
        p.FillCircle(c, s - 1, Theme.Night.WithAlpha(a));
        var size = MathF.Round(s * 1.2f);
        var w = p.MeasureText("?", size, FontWeight.Bold);
        p.Text("?", new Vector2(MathF.Round(c.X - w / 2), MathF.Round(c.Y - size / 2)), size, Theme.Muted.WithAlpha(a), FontWeight.Bold);
    }
}
