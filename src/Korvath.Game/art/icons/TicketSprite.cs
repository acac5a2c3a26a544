using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>A ticket: the violet stub a technique level costs, notched at its sides.</summary>
public sealed class TicketSprite : ISprite
{
    public const string Id = "icon/ticket";

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        var h = Math.Min(r.H, r.W * 0.66f);
        var w = h * 1.5f;
        var body = new Rect(r.Center.X - w / 2, r.Center.Y - h / 2, w, h);
        p.FillRoundedRect(body, h * 0.18f, Theme.Violet.WithAlpha(a));
        // Notches in the colour of the cards the ticket sits on.
        var notch = Theme.SlateBottom.WithAlpha(a);
        p.FillCircle(new Vector2(body.X, body.Center.Y), h * 0.17f, notch);
        p.FillCircle(new Vector2(body.Right, body.Center.Y), h * 0.17f, notch);
        var x = body.X + w * 0.68f;
        for (var y = body.Y + h * 0.14f; y < body.Bottom - h * 0.14f; y += h * 0.2f)
            p.Line(new Vector2(x, y), new Vector2(x, y + h * 0.1f), Math.Max(1, h * 0.06f), Theme.Violet.Lighten(0.45f).WithAlpha(a));
        p.FillCircle(new Vector2(body.X + w * 0.36f, body.Center.Y), h * 0.16f, Theme.Violet.Lighten(0.45f).WithAlpha(a));
    }
}
