using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Career;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>
/// The badge of a fighting style: a coloured disc with a white glyph. Hammer, a sledgehammer (heavy
/// hands); Whip, a lash cracking (fast kicks); Python, a coiled snake (the ground).
/// </summary>
public sealed class StyleIconSprite(int style) : ISprite
{
    public static string Id(int style) => "icon/style/" + FightStyle.Names[style].ToLowerInvariant();

    public static Rgba Colour(int style) => Theme.KindColour(style);

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var (c, s) = IconGeometry.Square(r);
        var a = tint.Alpha;
        var disc = Colour(style);
        p.FillCircle(c, s, disc.Scale(0.55f).WithAlpha(a));
        p.FillCircle(c, s * 0.86f, Shade(disc, tint));
        var ink = Theme.Text.WithAlpha(a);
        switch (style)
        {
            case FightStyle.Hammer: Hammer(p, c, s, ink); break;
            case FightStyle.Whip: Whip(p, c, s, ink); break;
            default: Python(p, c, s, ink, Shade(disc, tint)); break;
        }
    }

    private static Rgba Shade(Rgba colour, Rgba tint) =>
        new((byte)(colour.R * tint.R / 255), (byte)(colour.G * tint.G / 255), (byte)(colour.B * tint.B / 255), tint.A);

    private static void Hammer(IPainter p, Vector2 c, float s, Rgba ink)
    {
        // A handle leaning right and a block head across its top.
        var axis = Vector2.Normalize(new Vector2(0.45f, -1));
        var across = new Vector2(-axis.Y, axis.X);
        var foot = c + new Vector2(-s * 0.22f, s * 0.5f);
        var neck = foot + axis * s * 0.8f;
        p.Capsule(foot, neck, s * 0.09f, ink);
        var head = neck + axis * s * 0.1f;
        Span<Vector2> block =
        [
            head + across * s * 0.42f + axis * s * 0.17f, head - across * s * 0.3f + axis * s * 0.17f,
            head - across * s * 0.3f - axis * s * 0.17f, head + across * s * 0.42f - axis * s * 0.17f,
        ];
        p.FillPolygon(block, ink);
    }

    private static void Whip(IPainter p, Vector2 c, float s, Rgba ink)
    {
        // A short grip, then the lash looping out and snapping to a point.
        var grip = c + new Vector2(-s * 0.5f, s * 0.4f);
        var gripEnd = grip + new Vector2(s * 0.22f, -s * 0.2f);
        p.Capsule(grip, gripEnd, s * 0.1f, ink);
        IconGeometry.Curve(p, gripEnd, c + new Vector2(s * 0.9f, s * 0.1f), c + new Vector2(s * 0.05f, -s * 0.25f), s * 0.13f, s * 0.08f, ink);
        IconGeometry.Curve(p, c + new Vector2(s * 0.05f, -s * 0.25f), c + new Vector2(-s * 0.4f, -s * 0.55f), c + new Vector2(s * 0.45f, -s * 0.55f),
            s * 0.08f, s * 0.03f, ink);
        p.FillCircle(c + new Vector2(s * 0.5f, -s * 0.56f), s * 0.05f, ink);
    }

    private static void Python(IPainter p, Vector2 c, float s, Rgba ink, Rgba disc)
    {
        // Two coils winding in, the head raised out of the outer one.
        IconGeometry.Arc(p, c + new Vector2(0, s * 0.08f), s * 0.48f, MathF.PI * 0.15f, MathF.PI * 1.75f, s * 0.16f, ink, 16);
        IconGeometry.Arc(p, c + new Vector2(0, s * 0.08f), s * 0.22f, MathF.PI * 0.9f, MathF.PI * 2.6f, s * 0.14f, ink, 12);
        var head = c + new Vector2(s * 0.42f, -s * 0.42f);
        p.FillEllipse(head, s * 0.17f, s * 0.12f, ink);
        p.FillCircle(head + new Vector2(s * 0.05f, -s * 0.03f), s * 0.035f, disc);
    }
}
