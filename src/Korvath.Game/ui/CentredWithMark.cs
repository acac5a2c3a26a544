using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Ui;

/// <summary>
/// Centres a mark and the label after it as one group in its owner: the label is measured with the
/// painter that draws it, so any language's text sits in the middle. The next frame uses the places.
/// </summary>
public sealed class CentredWithMark(Text label, ScreenObject mark, float gap) : Graphic
{
    private string _measured = "";

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var plain = label.Plain;
        if (plain == _measured) return;
        _measured = plain;
        var width = painter.MeasureText(plain, label.Size, label.Weight);
        var left = (Owner.Rect.W - (mark.Rect.W + gap + width)) / 2;
        mark.Rect = mark.Rect with { X = left };
        label.Align = TextAlign.Left;
        label.Owner.Rect = label.Owner.Rect with { X = left + mark.Rect.W + gap, W = width + 4 };
    }
}
