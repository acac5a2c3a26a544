using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Services;

/// <summary>The sponsor's spot: its colour lighting the night from the left, bold diagonal bands, a glow behind the brand.</summary>
public sealed class SponsorCreative : Graphic
{
    public Rgba Colour { get; set; } = Theme.RedCorner;

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var r = ctx.Rect;
        painter.PushClip(r);
        painter.FillRoundedRect(r, Theme.Radius, ctx.Shade(Theme.Night, Tint));
        // The light starts past the rounded corner, whose cap takes its first colour.
        var light = ctx.Shade(Colour.Scale(0.55f), Tint);
        painter.FillRoundedRect(new Rect(r.X, r.Y, Theme.Radius * 2, r.H), Theme.Radius, light);
        painter.FillGradientH(new Rect(r.X + Theme.Radius, r.Y, r.W - Theme.Radius, r.H), light, ctx.Shade(Theme.Night.WithAlpha(0), Tint));
        painter.FillCircleGradient(new Vector2(r.X + r.W * 0.3f, r.Center.Y), r.H * 0.9f,
            ctx.Shade(Colour.WithAlpha(0.35f), Tint), ctx.Shade(Colour.WithAlpha(0), Tint));
        for (var i = 0; i < 3; i++)
        {
            var x = r.Right - 250 + i * 64;
            Span<Vector2> band = [new(x, r.Y), new(x + 36, r.Y), new(x - 84, r.Bottom), new(x - 120, r.Bottom)];
            painter.FillPolygon(band, ctx.Shade(Colour.WithAlpha(0.16f + 0.1f * i), Tint));
        }
        painter.FillRect(new Rect(r.X + 40, r.Y + 176, 64, 4), ctx.Shade(Colour, Tint));
        // The sponsor's seal on the right: a lit disc in two rings.
        var seal = new Vector2(r.Right - 150, r.Center.Y);
        painter.FillCircleGradient(seal, 110, ctx.Shade(Colour.WithAlpha(0.3f), Tint), ctx.Shade(Colour.WithAlpha(0), Tint));
        painter.FillCircle(seal, 64, ctx.Shade(Theme.Night, Tint));
        painter.StrokeCircle(seal, 64, 3, ctx.Shade(Colour, Tint));
        painter.StrokeCircle(seal, 54, 1, ctx.Shade(Colour.WithAlpha(0.6f), Tint));
        painter.PopClip();
        painter.StrokeRoundedRect(r, Theme.Radius, 1, ctx.Shade(Theme.Line, Tint));
    }
}
