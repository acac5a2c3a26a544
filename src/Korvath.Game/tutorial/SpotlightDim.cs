using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Tutorial;

/// <summary>The dimming layer's look: the screen darkened, except where the raised objects show through, each in a lit frame.</summary>
public sealed class SpotlightDim(Func<IEnumerable<ScreenObject>> raised) : Graphic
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
        foreach (var hole in holes) painter.StrokeRoundedRect(hole, Theme.Radius, 2, Theme.Gold.WithAlpha(0.55f * context.Opacity));
    }
}
