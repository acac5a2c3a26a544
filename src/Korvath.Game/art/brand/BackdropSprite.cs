using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Brand;

/// <summary>The fight-night backdrop of the menus: night gradient, a hard light from above in one corner's colour, a dark floor.</summary>
public sealed class BackdropSprite(Rgba light) : IOpaqueSprite
{
    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        p.FillGradientV(r, Theme.Night.Lighten(0.05f).WithAlpha(a), Theme.Night.WithAlpha(a));
        p.FillCircleGradient(new Vector2(r.Center.X, r.Y - 120), 760, light.WithAlpha(0.22f * a), Rgba.Transparent);
        p.FillCircleGradient(new Vector2(r.X + 140, r.Bottom + 80), 420, Theme.RedCorner.WithAlpha(0.12f * a), Rgba.Transparent);
        p.FillGradientV(new Rect(r.X, r.Bottom - 160, r.W, 160), Rgba.Transparent, new Rgba(0, 0, 0, (byte)(120 * a)));
    }

    public static string Id(Rgba light) => $"backdrop/{light.R:x2}{light.G:x2}{light.B:x2}";
}
