using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Tutorial;

/// <summary>
/// A pointer hint: a boxing glove that jabs toward its control from one side, on game time, with a
/// ring pulsing out of the control's edge. It follows the control wherever it is drawn and shows
/// nothing while the control is hidden. It meets the edge <c>along</c> its length, from the left or top.
/// </summary>
public sealed class PointerGlove(ScreenObject target, PointerGlove.Side from, float along = 0.5f) : Graphic
{
    public enum Side
    {
        Left,
        Right,
        Above,
        Below,
    }

    /// <summary>One jab and its return, and one pulse of the ring, in seconds.</summary>
    public const double Beat = 0.9;
    private const float Reach = 14;
    private const float Gap = 10;

    public ScreenObject Target => target;

    public Side From => from;

    /// <summary>Where the glove's knuckles are at a moment: near the control's edge at the end of the jab.</summary>
    public Vector2 Knuckles(double time)
    {
        var (edge, away) = Anchor(target.WorldRect, from, along);
        var phase = (float)(time % Beat / Beat);
        // Quick out, slow back: a jab, not a sway.
        var jab = phase < 0.3f ? phase / 0.3f : 1 - (phase - 0.3f) / 0.7f;
        return edge + away * (Gap + Reach * (1 - EaseOut(jab)));
    }

    public override void Draw(IPainter painter, in DrawContext context)
    {
        if (!target.ActiveInHierarchy || Owner.Scene is not { } scene) return;
        var time = scene.App.Clock.Time;
        Ring(painter, target.WorldRect, (float)(time % Beat / Beat), context.Opacity);
        var (_, away) = Anchor(target.WorldRect, from, along);
        GloveArt.Draw(painter, Knuckles(time), -away, 1, context.Opacity);
    }

    private static float EaseOut(float t) => 1 - (1 - t) * (1 - t);

    private static (Vector2 Edge, Vector2 Away) Anchor(Rect r, Side side, float along) => side switch
    {
        Side.Left => (new Vector2(r.X, r.Y + r.H * along), -Vector2.UnitX),
        Side.Right => (new Vector2(r.Right, r.Y + r.H * along), Vector2.UnitX),
        Side.Above => (new Vector2(r.X + r.W * along, r.Y), -Vector2.UnitY),
        _ => (new Vector2(r.X + r.W * along, r.Bottom), Vector2.UnitY),
    };

    private static void Ring(IPainter p, Rect r, float phase, float opacity)
    {
        // Out to 12 and faded by then: it stays inside the gaps between the tiles and headings round the control.
        var grow = 4 + 8 * phase;
        p.StrokeRoundedRect(r.Inflate(grow), Theme.Radius + grow / 2, 3, Theme.Gold.WithAlpha((1 - phase) * 0.9f * opacity));
        p.StrokeRoundedRect(r.Inflate(3), Theme.Radius, 2, Theme.Gold.WithAlpha(0.9f * opacity));
    }
}
