using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Fight;

/// <summary>The thin rules either side of a log group's "Round N", leaving room for the words.</summary>
public sealed class RoundDivider : Graphic
{
    private const float Gap = 44;

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var r = ctx.Rect;
        var y = r.Y + (r.H - 4) / 2;
        var colour = Theme.Line.WithAlpha(ctx.Opacity);
        painter.Line(new Vector2(r.X + 4, y), new Vector2(r.Center.X - Gap, y), 1, colour);
        painter.Line(new Vector2(r.Center.X + Gap, y), new Vector2(r.Right - 4, y), 1, colour);
    }
}
