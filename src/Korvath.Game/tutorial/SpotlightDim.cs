using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Tutorial;

/// <summary>
/// The dimming layer's look: the screen darkened, except where the raised objects show through.
/// The lit objects get no frame of their own: the glove's ring is the one highlight on screen.
/// The quiet marks, bright by design to call for a tap, are darkened a second time so they stay as dim as the rest.
/// </summary>
public sealed class SpotlightDim(Func<IEnumerable<ScreenObject>> raised, IReadOnlyList<ScreenObject> quiet) : Graphic
{
    public const float Padding = 6;
    private static readonly Rgba Shade = Theme.Night.WithAlpha(0.74f);

    public static IEnumerable<Rect> Holes(IEnumerable<ScreenObject> raised) =>
        raised.Where(o => o.ActiveInHierarchy).Select(o => o.WorldRect.Inflate(Padding));

    public override void Draw(IPainter painter, in DrawContext context)
    {
        var holes = Holes(raised()).ToList();
        var shade = Shade.MultiplyAlpha(context.Opacity);
        foreach (var cell in Cutout.Around(context.Rect, holes)) painter.FillRect(cell, shade);
        foreach (var mark in quiet)
            if (mark.ActiveInHierarchy && !holes.Any(h => h.Contains(mark.WorldRect.Center)))
                painter.FillRoundedRect(mark.WorldRect.Inflate(2), mark.WorldRect.H / 2 + 2, shade);
    }
}
