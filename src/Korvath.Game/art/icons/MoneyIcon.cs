/*
 * Draws two overlapping banknotes from back to front, sized as fractions of the target's shorter
 * side.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>Money: two green banknotes, the front one with its round seal and corner marks.</summary>
public sealed class MoneyIcon : ISprite
{
    public const string Id = "icon/money";

    public void Draw(IPainter painter, Rect target, Rgba tint)
    {
        var s = Math.Min(target.W, target.H);
        var c = target.Center;
        var w = s * 0.92f;
        var h = s * 0.56f;
        // Starts 0.42s above the centre, while the front note starts 0.22s above it, so a strip
        // 0.2s high shows behind.
        var back = new Rect(c.X - w / 2 + s * 0.06f, c.Y - h / 2 - s * 0.14f, w * 0.94f, h);
        painter.FillRoundedRect(back, s * 0.08f, Icon.Shade(Theme.Green.Scale(0.62f), tint));
        var front = new Rect(c.X - w / 2, c.Y - h / 2 + s * 0.06f, w, h);
        painter.FillRoundedRect(front, s * 0.08f, Icon.Shade(Theme.Green, tint));
        // The negative Inflate shrinks the rectangle and sets the frame 0.07s inside the note's
        // edge.
        painter.StrokeRoundedRect(front.Inflate(-s * 0.07f), s * 0.05f, Math.Max(1, s * 0.04f), Icon.Shade(Theme.Green.Scale(0.7f), tint));
        // Taken from the front note, which lies 0.06s below the icon's centre, so the seal and
        // side marks move with it.
        var seal = front.Center;
        painter.FillCircle(seal, h * 0.27f, Icon.Shade(Theme.Green.Lighten(0.45f), tint));
        painter.FillCircle(seal, h * 0.13f, Icon.Shade(Theme.Green.Scale(0.7f), tint));
        foreach (var dx in (ReadOnlySpan<float>)[-1, 1])
            painter.FillCircle(seal + new Vector2(dx * w * 0.32f, 0), h * 0.08f, Icon.Shade(Theme.Green.Lighten(0.3f), tint));
    }
}
