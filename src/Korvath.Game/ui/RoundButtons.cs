/*
 * Builds a round button as one object carrying a panel, the click handling and a painted face;
 * Close is that same build with Cross as the face.
 */
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Ui;

/// <summary>Small round controls with a drawn face: closing a window, refreshing a list.</summary>
public static class RoundButtons
{
    public static ScreenObject Build(ScreenObject parent, string name, Rect rect, Action onClick, Action<IPainter, DrawContext> face)
    {
        var obj = parent.AddChild(name, rect);
        // Half the height as corner radius gives a circle only for a square rect; a wider one
        // becomes a pill.
        obj.AddComponent(new Panel(Theme.SlateTop.Lighten(0.1f), Theme.SlateBottom, rect.H / 2) { Border = Theme.Line, Shadow = 3 });
        obj.AddComponent(new Button(onClick));
        obj.AddComponent(new CustomGraphic(face));
        return obj;
    }

    public static ScreenObject Close(ScreenObject parent, string name, Rect rect, Action onClick) => Build(parent, name, rect, onClick, Cross);

    public static void Cross(IPainter p, DrawContext ctx)
    {
        var c = ctx.Rect.Center;
        var ink = ctx.Shade(Theme.Text, Rgba.White);
        // Taken from the shorter side, so the cross stays inside an oblong rect: 40 by 60 gives d
        // = 7.2.
        var d = Math.Min(ctx.Rect.W, ctx.Rect.H) * 0.18f;
        p.Capsule(c + new Vector2(-d, -d), c + new Vector2(d, d), 1.6f, ink);
        p.Capsule(c + new Vector2(-d, d), c + new Vector2(d, -d), 1.6f, ink);
    }
}
