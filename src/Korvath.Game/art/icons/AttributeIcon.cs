using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>
/// The mark of one trained attribute on a round badge in its own colour, so a coach's card tells
/// what it trains before its text is read: a dumbbell for strength, a zigzag for agility, a heart for
/// endurance, a lightning bolt for reaction, chevrons for speed; and a clover for luck, which no coach trains.
/// Its colours are each attribute's one colour wherever the game draws it.
/// </summary>
public sealed class AttributeIcon(int attribute) : ISprite
{
    public static readonly IReadOnlyList<Rgba> Colours =
        [Theme.RedCorner, Theme.Green, Rgba.Hex("#E98A2E"), Theme.Gold, Theme.BlueCorner, Theme.Violet];

    /// <summary>Luck's place after the five trained attributes.</summary>
    public const int Luck = 5;

    public static string Id(int attribute) => "icon/attribute/" + attribute;

    public void Draw(IPainter painter, Rect target, Rgba tint)
    {
        var s = Math.Min(target.W, target.H);
        var c = target.Center;
        var colour = Colours[attribute];
        painter.FillCircle(c, s * 0.5f, Icon.Shade(colour.Scale(0.45f), tint));
        painter.StrokeCircle(c, s * 0.47f, Math.Max(1, s * 0.06f), Icon.Shade(colour, tint));
        var ink = Icon.Shade(colour.Lighten(0.55f), tint);
        var u = s * 0.5f;
        switch (attribute)
        {
            case 0: Dumbbell(painter, c, u, ink); break;
            case 1: Zigzag(painter, c, u, ink); break;
            case 2: Heart(painter, c, u, ink); break;
            case 3: Bolt(painter, c, u, ink); break;
            case 4: Chevrons(painter, c, u, ink); break;
            default: Clover(painter, c, u, ink); break;
        }
    }

    private static void Dumbbell(IPainter p, Vector2 c, float u, Rgba ink)
    {
        p.Capsule(c + new Vector2(-0.4f, 0) * u, c + new Vector2(0.4f, 0) * u, u * 0.07f, ink);
        foreach (var d in (ReadOnlySpan<float>)[-1, 1])
        {
            p.FillRoundedRect(new Rect(c.X + d * u * 0.3f - u * 0.09f, c.Y - u * 0.36f, u * 0.18f, u * 0.72f), u * 0.06f, ink);
            p.FillRoundedRect(new Rect(c.X + d * u * 0.5f - u * 0.06f, c.Y - u * 0.22f, u * 0.12f, u * 0.44f), u * 0.05f, ink);
        }
    }

    private static void Zigzag(IPainter p, Vector2 c, float u, Rgba ink)
    {
        Vector2[] points = [new(-0.45f, 0.3f), new(-0.15f, -0.3f), new(0.1f, 0.25f), new(0.45f, -0.35f)];
        for (var i = 0; i < points.Length - 1; i++) p.Capsule(c + points[i] * u, c + points[i + 1] * u, u * 0.1f, ink);
    }

    private static void Heart(IPainter p, Vector2 c, float u, Rgba ink)
    {
        p.FillCircle(c + new Vector2(-0.21f, -0.12f) * u, u * 0.25f, ink);
        p.FillCircle(c + new Vector2(0.21f, -0.12f) * u, u * 0.25f, ink);
        p.FillTriangle(c + new Vector2(-0.45f, -0.02f) * u, c + new Vector2(0.45f, -0.02f) * u, c + new Vector2(0, 0.48f) * u, ink);
    }

    private static void Bolt(IPainter p, Vector2 c, float u, Rgba ink)
    {
        p.FillPolygon([c + new Vector2(0.08f, -0.55f) * u, c + new Vector2(-0.34f, 0.08f) * u, c + new Vector2(0.02f, 0.08f) * u], ink);
        p.FillPolygon([c + new Vector2(-0.04f, -0.04f) * u, c + new Vector2(0.34f, -0.04f) * u, c + new Vector2(-0.1f, 0.55f) * u], ink);
    }

    private static void Chevrons(IPainter p, Vector2 c, float u, Rgba ink)
    {
        foreach (var dx in (ReadOnlySpan<float>)[-0.22f, 0.18f])
        {
            p.Capsule(c + new Vector2(dx - 0.18f, -0.32f) * u, c + new Vector2(dx + 0.12f, 0) * u, u * 0.1f, ink);
            p.Capsule(c + new Vector2(dx + 0.12f, 0) * u, c + new Vector2(dx - 0.18f, 0.32f) * u, u * 0.1f, ink);
        }
    }

    private static void Clover(IPainter p, Vector2 c, float u, Rgba ink)
    {
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-0.2f, -0.2f), (0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, 0.2f)])
            p.FillCircle(c + new Vector2(dx, dy) * u, u * 0.2f, ink);
    }
}
