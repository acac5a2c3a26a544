/*
 * Builds a framed stage whose figure is painted on each draw from fractions of its rectangle, so
 * it scales with whatever size the caller gives. Build attaches Draw as a custom graphic and lays
 * a question mark over the head.
 */
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The next opponent as a head-and-shoulders silhouette in the blue corner's colour: his face is met only in the cage.</summary>
public static class OpponentSilhouette
{
    public static ScreenObject Build(ScreenObject parent, Rect rect)
    {
        var stage = parent.AddChild("OpponentBust", rect);
        stage.AddComponent(new Panel(Theme.Night.Lighten(0.03f), Theme.Radius - 4) { Border = Theme.BlueCorner.WithAlpha(0.5f) });
        // The glow's radius is half the width, so on a wide, low stage it would spill past the top
        // edge without clipping.
        stage.ClipChildren = true;
        stage.AddComponent(new CustomGraphic(Draw));
        Widgets.Label(stage, "OpponentBustMark", new Rect(0, rect.H * 0.38f - 20, rect.W, 40), "?", Theme.HeadingSize, Theme.Text.WithAlpha(0.6f), TextAlign.Center, FontWeight.Bold);
        return stage;
    }

    private static void Draw(IPainter p, DrawContext ctx)
    {
        var r = ctx.Rect;
        var blue = Theme.BlueCorner.WithAlpha(ctx.Opacity);
        p.FillCircleGradient(new Vector2(r.Center.X, r.Y + r.H * 0.45f), r.W * 0.5f, Theme.BlueCorner.WithAlpha(0.3f * ctx.Opacity), Rgba.Transparent);
        // The head's centre at 0.38 of the height matches the label in Build; move both together.
        var head = new Vector2(r.Center.X, r.Y + r.H * 0.38f);
        p.FillRoundedRect(new Rect(r.X + r.W * 0.1f, r.Y + r.H * 0.62f, r.W * 0.8f, r.H * 0.34f), r.W * 0.18f, blue.Scale(0.55f));
        // The neck spans 0.48 to 0.64 of the height, overlapping the shoulders that start at 0.62,
        // so no gap shows.
        p.FillRect(new Rect(head.X - r.W * 0.08f, head.Y + r.H * 0.1f, r.W * 0.16f, r.H * 0.16f), blue.Scale(0.6f));
        p.FillEllipse(head, r.W * 0.17f, r.H * 0.14f, blue.Scale(0.7f));
    }
}
