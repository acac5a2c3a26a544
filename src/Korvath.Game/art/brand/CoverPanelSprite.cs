/*
 * Paints the card in overlapping layers, so order matters: the shadow, the full slate, a lighter
 * upper part, the outline, then the marks. Only the tint's alpha is used.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Brand;

/// <summary>The card the loading prompt sits on: slate, a gold tip mark, the corner colours as a rule.</summary>
public sealed class CoverPanelSprite : ISprite
{
    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        p.FillRoundedRect(r.Offset(0, 6), Theme.Radius, new Rgba(0, 0, 0, (byte)(90 * a)));
        p.FillRoundedRect(r, Theme.Radius, Theme.SlateBottom.WithAlpha(a));
        p.FillRoundedRect(new Rect(r.X, r.Y, r.W, r.H * 0.55f), Theme.Radius, Theme.SlateTop.WithAlpha(a));
        p.StrokeRoundedRect(r, Theme.Radius, 1, Theme.Line.WithAlpha(a));
        // The marks sit at fixed offsets from the top left corner, whatever the card's size; the
        // two bars end at 132 and start at 136, a gap of 4.
        var bulb = new Vector2(r.X + 30, r.Y + 26);
        p.FillCircle(bulb, 9, Theme.Gold.WithAlpha(a));
        p.FillRect(new Rect(bulb.X - 4, bulb.Y + 8, 8, 6), Theme.Gold.Scale(0.8f).WithAlpha(a));
        p.FillRect(new Rect(r.X + 52, r.Y + 24, 80, 3), Theme.RedCorner.WithAlpha(a));
        p.FillRect(new Rect(r.X + 136, r.Y + 24, 80, 3), Theme.BlueCorner.WithAlpha(a));
    }
}
