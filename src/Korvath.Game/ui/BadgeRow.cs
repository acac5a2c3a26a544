using Korvath.Engine.Drawing;

namespace Korvath.Game.Ui;

/// <summary>
/// Places badges side by side, ending at a right edge: each as wide as its content plus padding,
/// rounded up to the grid, with the same gap between every two.
/// </summary>
public static class BadgeRow
{
    public static Rect[] Arrange(IReadOnlyList<float> contentWidths, float right, float y, float height, float padding, float gap)
    {
        var widths = contentWidths.Select(w => MathF.Ceiling((w + padding) / Theme.Grid) * Theme.Grid).ToArray();
        var rects = new Rect[widths.Length];
        var x = right;
        for (var i = widths.Length - 1; i >= 0; i--)
        {
            x -= widths[i];
            rects[i] = new Rect(x, y, widths[i], height);
            x -= gap;
        }
        return rects;
    }
}
