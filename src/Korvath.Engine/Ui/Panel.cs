using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>A filled box: flat or vertical gradient, rounded corners, optional border and shadow.</summary>
public sealed class Panel : Graphic
{
    public Rgba Top { get; set; } = Rgba.White;
    public Rgba Bottom { get; set; } = Rgba.White;
    public float Radius { get; set; }
    public Rgba? Border { get; set; }
    public Rgba? TopEdge { get; set; }
    public float Shadow { get; set; }

    public Panel() { }

    public Panel(Rgba colour, float radius = 0)
    {
        Top = Bottom = colour;
        Radius = radius;
    }

    public Panel(Rgba top, Rgba bottom, float radius)
    {
        Top = top;
        Bottom = bottom;
        Radius = radius;
    }

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var r = ctx.Rect;
        if (Shadow > 0)
            painter.FillRoundedRect(r.Offset(0, Shadow * 0.6f).Inflate(Shadow * 0.3f), Radius + Shadow * 0.3f,
                new Rgba(0, 0, 0, 70).MultiplyAlpha(ctx.Opacity * Tint.Alpha));
        var top = ctx.Shade(Top, Tint);
        var bottom = ctx.Shade(Bottom, Tint);
        if (top == bottom)
        {
            if (Radius > 0) painter.FillRoundedRect(r, Radius, top);
            else painter.FillRect(r, top);
        }
        else if (Radius <= 0)
        {
            painter.FillGradientV(r, top, bottom);
        }
        else
        {
            // Rounded caps in the end colours, a gradient body between them.
            painter.FillRoundedRect(new Rect(r.X, r.Y, r.W, Radius * 2), Radius, top);
            painter.FillRoundedRect(new Rect(r.X, r.Bottom - Radius * 2, r.W, Radius * 2), Radius, bottom);
            var t = Radius / r.H;
            painter.FillGradientV(new Rect(r.X, r.Y + Radius, r.W, r.H - 2 * Radius),
                Rgba.Lerp(top, bottom, t), Rgba.Lerp(top, bottom, 1 - t));
        }
        if (TopEdge is { } edge)
            painter.FillRect(new Rect(r.X + Radius, r.Y, r.W - 2 * Radius, 1), ctx.Shade(edge, Tint));
        if (Border is { } border)
            painter.StrokeRoundedRect(r, Radius, 1, ctx.Shade(border, Tint));
    }
}
