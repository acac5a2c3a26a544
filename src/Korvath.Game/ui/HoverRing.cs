using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Ui;

/// <summary>A ring that lights up round a control while the pointer is on it: the hover look of pictures, which lightening cannot show.</summary>
public sealed class HoverRing(Rgba colour, float radius = Theme.Radius) : Graphic
{
    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        if (ctx.Look is not (ControlLook.Hover or ControlLook.Pressed)) return;
        painter.StrokeRoundedRect(ctx.Rect.Inflate(1), radius, 2, colour.MultiplyAlpha(ctx.Opacity));
    }
}
