using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// A champion's belt: leather strap, gold plate, a gem in the promotion's colour. A tint other than
/// white draws it in the tint's one hue, by each part's lightness: a medal not won yet shows it grey.
/// </summary>
public sealed class BeltSprite(Rgba strap, Rgba gem) : ISprite
{
    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var ink = Ink(tint);
        var c = r.Center;
        p.FillRoundedRect(new Rect(r.X, c.Y - r.H * 0.18f, r.W, r.H * 0.36f), r.H * 0.1f, ink(strap));
        p.FillRect(new Rect(r.X + 6, c.Y - 2, r.W - 12, 4), ink(strap.Lighten(0.25f)));
        var plate = new Rect(c.X - r.W * 0.26f, r.Y + r.H * 0.08f, r.W * 0.52f, r.H * 0.84f);
        p.FillRoundedRect(plate.Offset(0, 4), r.H * 0.2f, ink(new Rgba(0, 0, 0, 90)));
        p.FillRoundedRect(plate, r.H * 0.2f, ink(Theme.Gold.Scale(0.8f)));
        p.FillRoundedRect(plate.Inflate(-5), r.H * 0.16f, ink(Theme.Gold));
        p.FillCircle(c, r.H * 0.2f, ink(Theme.Gold.Lighten(0.35f)));
        p.FillCircle(c, r.H * 0.14f, ink(gem));
        p.FillCircle(c + new Vector2(-r.H * 0.05f, -r.H * 0.05f), r.H * 0.04f, ink(Rgba.White.WithAlpha(0.7f)));
        foreach (var side in new[] { -1f, 1f })
            p.FillCircle(new Vector2(c.X + side * r.W * 0.36f, c.Y), r.H * 0.09f, ink(Theme.Gold));
    }

    /// <summary>White keeps the colours; any other tint keeps only each colour's lightness, in the tint's hue.</summary>
    private static Func<Rgba, Rgba> Ink(Rgba tint)
    {
        if (tint.R == 255 && tint.G == 255 && tint.B == 255) return colour => colour.MultiplyAlpha(tint.Alpha);
        return colour =>
        {
            var light = (0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B) / 255f;
            var k = 0.35f + 0.65f * light;
            return new Rgba((byte)(tint.R * k), (byte)(tint.G * k), (byte)(tint.B * k), (byte)(colour.A * tint.A / 255));
        };
    }
}
