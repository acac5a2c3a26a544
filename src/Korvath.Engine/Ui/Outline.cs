/*
 * Strokes a rounded border on a rectangle grown by half the thickness, 1 for the default 2, so the
 * line shifts outwards with its width. Radius is passed on ungrown, and the colour goes through
 * the context's Shade.
 */
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>A border around its object, drawn over the object's other graphics.</summary>
public sealed class Outline : Graphic
{
    public Outline() { }

    public Outline(Rgba colour, float thickness = 2, float radius = 8)
    {
        Colour = colour;
        Thickness = thickness;
        Radius = radius;
    }

    public Rgba Colour { get; set; } = Rgba.Black;
    public float Thickness { get; set; } = 2;
    public float Radius { get; set; } = 8;

    public override void Draw(IPainter painter, in DrawContext ctx) =>
        painter.StrokeRoundedRect(ctx.Rect.Inflate(Thickness / 2), Radius, Thickness, ctx.Shade(Colour, Tint));
}
