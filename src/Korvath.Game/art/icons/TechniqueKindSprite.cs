using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Career;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>The mark of a kind of technique: a glove for hand strikes, a kicking leg, two locked arms for the ground.</summary>
public sealed class TechniqueKindSprite(TypePunch kind) : ISprite
{
    public static string Id(TypePunch kind) => "icon/technique/" + kind;

    public static Rgba Colour(TypePunch kind) => Theme.KindColour((int)kind);

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var (c, s) = IconGeometry.Square(r);
        var a = tint.Alpha;
        var colour = Colour(kind);
        p.FillRoundedRect(new Rect(c.X - s, c.Y - s, 2 * s, 2 * s), s * 0.45f, colour.Scale(0.35f).WithAlpha(a));
        var ink = colour.Lighten(0.25f).WithAlpha(a);
        var light = Theme.Text.WithAlpha(a);
        switch (kind)
        {
            case TypePunch.hand: Glove(p, c, s, ink, light); break;
            case TypePunch.foot: Leg(p, c, s, ink, light); break;
            default: Lock(p, c, s, ink, light); break;
        }
    }

    private static void Glove(IPainter p, Vector2 c, float s, Rgba ink, Rgba light)
    {
        // The fist of a glove, its thumb across the front, the cuff below.
        p.FillRoundedRect(new Rect(c.X - s * 0.5f, c.Y - s * 0.55f, s * 1.0f, s * 0.85f), s * 0.32f, ink);
        p.Capsule(c + new Vector2(-s * 0.42f, s * 0.02f), c + new Vector2(s * 0.1f, s * 0.02f), s * 0.14f, ink.Lighten(0.2f));
        p.FillRoundedRect(new Rect(c.X - s * 0.36f, c.Y + s * 0.32f, s * 0.72f, s * 0.3f), s * 0.08f, light);
        p.Line(c + new Vector2(-s * 0.18f, -s * 0.45f), c + new Vector2(-s * 0.18f, -s * 0.2f), Math.Max(1, s * 0.06f), ink.Scale(0.7f));
        p.Line(c + new Vector2(s * 0.1f, -s * 0.45f), c + new Vector2(s * 0.1f, -s * 0.2f), Math.Max(1, s * 0.06f), ink.Scale(0.7f));
    }

    private static void Leg(IPainter p, Vector2 c, float s, Rgba ink, Rgba light)
    {
        // A shin and a foot in profile, toes forward, with the arc of the swing behind.
        p.Capsule(c + new Vector2(-s * 0.22f, -s * 0.62f), c + new Vector2(-s * 0.12f, s * 0.28f), s * 0.2f, ink);
        p.Capsule(c + new Vector2(-s * 0.16f, s * 0.36f), c + new Vector2(s * 0.5f, s * 0.42f), s * 0.17f, ink);
        p.FillCircle(c + new Vector2(-s * 0.14f, s * 0.3f), s * 0.2f, ink);
        p.Capsule(c + new Vector2(-s * 0.2f, -s * 0.2f), c + new Vector2(-s * 0.06f, -s * 0.2f), s * 0.05f, light.MultiplyAlpha(0.8f));
        IconGeometry.Arc(p, c + new Vector2(s * 0.1f, s * 0.1f), s * 0.72f, -MathF.PI * 0.45f, -MathF.PI * 0.05f, s * 0.07f, light.MultiplyAlpha(0.7f), 8);
    }

    private static void Lock(IPainter p, Vector2 c, float s, Rgba ink, Rgba light)
    {
        // Two arms locked into each other: the grip of a choke.
        IconGeometry.Arc(p, c + new Vector2(-s * 0.18f, 0), s * 0.38f, MathF.PI * 0.2f, MathF.PI * 1.8f, s * 0.2f, ink, 14);
        IconGeometry.Arc(p, c + new Vector2(s * 0.18f, 0), s * 0.38f, MathF.PI * 1.2f, MathF.PI * 2.8f, s * 0.2f, light, 14);
    }
}
