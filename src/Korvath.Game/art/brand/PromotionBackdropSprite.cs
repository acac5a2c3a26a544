/*
 * Paints a rounded card lit from the top in the colour given to the constructor, then lays a glow
 * and three faint beams over it. The tint adds only its alpha.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Brand;

/// <summary>A promotion's backdrop: a slate card under a spotlight in the promotion's colour, with a few light beams.</summary>
public sealed class PromotionBackdropSprite(Rgba light) : IStaticSprite
{
    public static readonly (string Title, Rgba Light, string Backdrop, string Belt)[] All =
    [
        (Career.Promotions.Demolition, Theme.RedCorner, "promo/demolition", "belt/demolition"),
        (Career.Promotions.Warrior, Theme.BlueCorner, "promo/warrior", "belt/warrior"),
        (Career.Promotions.Bduc, Theme.Violet, "promo/bduc", "belt/bduc"),
    ];

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        // A card lower than twice the theme's radius gets half its height instead, so the corners
        // cannot overlap.
        var radius = Math.Min(Theme.Radius, r.H / 2);
        p.FillRoundedRect(r, radius, Theme.Night.Lighten(0.04f).WithAlpha(a));
        p.FillRoundedRect(new Rect(r.X, r.Y, r.W, r.H * 0.6f), radius, light.Scale(0.32f).WithAlpha(a));
        // Starts in the colour of the flat area above and covers its lower edge: at a height of
        // 200 that area ends at 120, and this blend runs from 60 to 130.
        p.FillGradientV(new Rect(r.X, r.Y + r.H * 0.3f, r.W, r.H * 0.35f), light.Scale(0.32f).WithAlpha(a), Theme.Night.Lighten(0.04f).WithAlpha(a));
        var top = new Vector2(r.Center.X, r.Y);
        p.FillCircleGradient(top + new Vector2(0, r.H * 0.12f), Math.Min(r.W, r.H) * 0.6f, light.WithAlpha(0.35f * a), light.WithAlpha(0));
        // Beams spread downwards: at a width of 400 the right one starts 36 from the centre and
        // ends between 96 and 144.
        foreach (var dx in (ReadOnlySpan<float>)[-0.3f, 0f, 0.3f])
            p.FillTriangle(top + new Vector2(dx * r.W * 0.3f, 0), top + new Vector2(dx * r.W - r.W * 0.06f, r.H * 0.7f),
                top + new Vector2(dx * r.W + r.W * 0.06f, r.H * 0.7f), Rgba.White.WithAlpha(0.035f * a));
    }
}
