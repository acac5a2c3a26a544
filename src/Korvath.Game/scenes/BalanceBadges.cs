using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>
/// Sizes the balance badges of the top bar to their values as drawn, and lines them up on the
/// grid against the right margin with equal gaps. Paints nothing itself.
/// </summary>
public sealed class BalanceBadges(IReadOnlyList<ScreenObject> badges, IReadOnlyList<Text> values) : Graphic
{
    /// <summary>The mark's circle and the space around it, left of the value.</summary>
    public const float ValueLeft = 44;
    private const float ValueRight = 16;

    public override void Draw(IPainter painter, in DrawContext context)
    {
        var widths = values.Select(v => painter.MeasureText(v.Content, v.Size, v.Weight)).ToArray();
        var rects = BadgeRow.Arrange(widths, Owner.Rect.W, badges[0].Rect.Y, badges[0].Rect.H, ValueLeft + ValueRight, Theme.Gap);
        for (var i = 0; i < badges.Count; i++)
        {
            badges[i].Rect = rects[i];
            values[i].Owner.Rect = new Rect(ValueLeft, 0, rects[i].W - ValueLeft - ValueRight, rects[i].H);
        }
    }
}
