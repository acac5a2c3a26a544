using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Fight;

/// <summary>
/// Grows a log row to its wrapped text: the text is measured with the painter that draws it, and the
/// row (with its corner stripe) takes the height the next frame's layout uses.
/// </summary>
public sealed class LogRowFit(Text text, ScreenObject stripe, float above, float below) : Graphic
{
    private string _measured = "";
    private float _width = -1;

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var rect = text.Owner.Rect;
        var plain = text.Plain;
        if (plain == _measured && rect.W.Equals(_width)) return;
        (_measured, _width) = (plain, rect.W);
        var lines = CountLines(painter, plain, rect.W, text.Size, text.Weight);
        var height = lines * text.Size * text.LineHeight;
        text.Owner.Rect = rect with { H = height };
        Owner.Rect = Owner.Rect with { H = above + height + below };
        stripe.Rect = stripe.Rect with { H = Owner.Rect.H - 2 * stripe.Rect.Y };
    }

    /// <summary>Lines of a greedy word wrap, the way <see cref="Text"/> wraps.</summary>
    private static int CountLines(IPainter painter, string plain, float width, float size, FontWeight weight)
    {
        var lines = 1;
        var used = 0f;
        foreach (var word in plain.Split(' '))
        {
            var w = painter.MeasureText(used > 0 ? " " + word : word, size, weight);
            if (used > 0 && used + w > width)
            {
                lines++;
                used = painter.MeasureText(word, size, weight);
            }
            else used += w;
        }
        return lines;
    }
}
