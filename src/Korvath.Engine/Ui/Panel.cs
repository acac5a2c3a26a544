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
        var top = ctx.Shade(Top, Tint);
        var bottom = ctx.Shade(Bottom, Tint);
        if (Shadow > 0) DrawShadow(painter, r, new Rgba(0, 0, 0, 70).MultiplyAlpha(ctx.Opacity * Tint.Alpha), top.A == 255 && bottom.A == 255);
        if (top.A == 0 && bottom.A == 0)
        {
            // Only a frame: nothing to fill.
        }
        else if (top == bottom)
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
            // Rounded caps in the end colours, a gradient body between them. A see-through panel
            // (a disabled control) must not cover any pixel twice, or the overlaps show as bands.
            var overlap = top.A == 255 && bottom.A == 255 ? Radius : 0;
            if (r.H < 4 * Radius && overlap == 0)
            {
                painter.FillRoundedRect(r, Radius, Rgba.Lerp(top, bottom, 0.5f));
                DrawEdges(painter, r, ctx);
                return;
            }
            painter.FillRoundedRect(new Rect(r.X, r.Y, r.W, Radius * 2), Radius, top);
            painter.FillRoundedRect(new Rect(r.X, r.Bottom - Radius * 2, r.W, Radius * 2), Radius, bottom);
            var inset = 2 * Radius - overlap;
            var t = inset / r.H;
            painter.FillGradientV(new Rect(r.X, r.Y + inset, r.W, r.H - 2 * inset),
                Rgba.Lerp(top, bottom, t), Rgba.Lerp(top, bottom, 1 - t));
        }
        DrawEdges(painter, r, ctx);
    }

    /// <summary>
    /// The soft shadow a little below the panel. Under an opaque body only the rim around it shows,
    /// so only the rim is filled: software rendering pays for every pixel covered twice.
    /// </summary>
    private void DrawShadow(IPainter painter, Rect r, Rgba colour, bool opaqueBody)
    {
        var shadow = r.Offset(0, Shadow * 0.6f).Inflate(Shadow * 0.3f);
        var radius = Radius + Shadow * 0.3f;
        if (!opaqueBody || shadow.H <= 2 * radius + Radius)
        {
            painter.FillRoundedRect(shadow, radius, colour);
            return;
        }
        var band = r.Bottom - Radius;
        painter.FillRoundedRect(new Rect(shadow.X, band, shadow.W, shadow.Bottom - band), radius, colour);
        var side = r.X - shadow.X;
        if (side <= 0) return;
        var sideTop = shadow.Y + radius;
        painter.FillRect(new Rect(shadow.X, sideTop, side, band - sideTop), colour);
        painter.FillRect(new Rect(r.Right, sideTop, side, band - sideTop), colour);
    }

    private void DrawEdges(IPainter painter, Rect r, in DrawContext ctx)
    {
        if (TopEdge is { } edge)
            painter.FillRect(new Rect(r.X + Radius, r.Y, r.W - 2 * Radius, 1), ctx.Shade(edge, Tint));
        if (Border is { } border)
            painter.StrokeRoundedRect(r, Radius, 1, ctx.Shade(border, Tint));
    }
}
