using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>A champion's belt: leather strap, gold plate, a gem in the promotion's colour.</summary>
public sealed class BeltSprite(Rgba strap, Rgba gem) : ISprite
{
    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        var c = r.Center;
        p.FillRoundedRect(new Rect(r.X, c.Y - r.H * 0.18f, r.W, r.H * 0.36f), r.H * 0.1f, strap.WithAlpha(a));
        p.FillRect(new Rect(r.X + 6, c.Y - 2, r.W - 12, 4), strap.Lighten(0.25f).WithAlpha(a));
        var plate = new Rect(c.X - r.W * 0.26f, r.Y + r.H * 0.08f, r.W * 0.52f, r.H * 0.84f);
        p.FillRoundedRect(plate.Offset(0, 4), r.H * 0.2f, new Rgba(0, 0, 0, (byte)(90 * a)));
        p.FillRoundedRect(plate, r.H * 0.2f, Theme.Gold.Scale(0.8f).WithAlpha(a));
        p.FillRoundedRect(plate.Inflate(-5), r.H * 0.16f, Theme.Gold.WithAlpha(a));
        p.FillCircle(c, r.H * 0.2f, Theme.Gold.Lighten(0.35f).WithAlpha(a));
        p.FillCircle(c, r.H * 0.14f, gem.WithAlpha(a));
        p.FillCircle(c + new Vector2(-r.H * 0.05f, -r.H * 0.05f), r.H * 0.04f, Rgba.White.WithAlpha(0.7f * a));
        foreach (var side in new[] { -1f, 1f })
            p.FillCircle(new Vector2(c.X + side * r.W * 0.36f, c.Y), r.H * 0.09f, Theme.Gold.WithAlpha(a));
    }
}
