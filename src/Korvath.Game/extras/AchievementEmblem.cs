using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Art.Icons;
using Korvath.Game.Career;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>
/// What a medal shows, so that each achievement reads apart from its neighbours: a raised glove for
/// the first win, a flame for the comeback, the cage for fights fought, the promotion's belt, the
/// attribute's own mark, a coach's whistle, the kind of technique, an open padlock, the black belt.
/// </summary>
public static class AchievementEmblem
{
    private static readonly string[] Attributes = ["strength", "agility", "endurance", "reaction", "speed"];

    /// <summary>The medal's colour: the attribute's, the promotion's or the technique kind's where it has one, else its kind's.</summary>
    public static Rgba Colour(string emblem, string kind) => emblem switch
    {
        "comeback" => AttributeIcon.Colours[2],
        "belt_demolition" => Theme.RedCorner,
        "belt_warrior" => Theme.BlueCorner,
        "belt_bduc" => Theme.Violet,
        "hand" => Theme.KindColour((int)TypePunch.hand),
        "foot" => Theme.KindColour((int)TypePunch.foot),
        "parter" => Theme.KindColour((int)TypePunch.parter),
        _ when Array.IndexOf(Attributes, emblem) is var j and >= 0 => AttributeIcon.Colours[j],
        _ => KindColour(kind),
    };

    public static Rgba KindColour(string kind) => kind switch
    {
        "fight" => Theme.RedCorner,
        "champion" => Theme.Gold,
        "attribute" => Theme.Green,
        "gym" => Theme.BlueCorner,
        _ => Theme.Violet,
    };

    /// <summary>The art of the game this emblem borrows (attribute marks, technique kinds, belts), or null when drawn here.</summary>
    public static string? SpriteOf(string emblem) => emblem switch
    {
        "belt_demolition" => "belt/demolition",
        "belt_warrior" => "belt/warrior",
        "belt_bduc" => "belt/bduc",
        "hand" => TechniqueKindSprite.Id(TypePunch.hand),
        "foot" => TechniqueKindSprite.Id(TypePunch.foot),
        "parter" => TechniqueKindSprite.Id(TypePunch.parter),
        _ when Array.IndexOf(Attributes, emblem) is var j and >= 0 => AttributeIcon.Id(j),
        _ => null,
    };

    /// <summary>The rectangle a borrowed sprite fills inside a disc of radius <paramref name="r"/>: belts are wide, marks round.</summary>
    public static Rect SpriteRect(string emblem, Vector2 c, float r) => emblem.StartsWith("belt_", StringComparison.Ordinal)
        ? new Rect(c.X - r * 0.86f, c.Y - r * 0.42f, r * 1.72f, r * 0.84f)
        : new Rect(c.X - r * 0.74f, c.Y - r * 0.74f, r * 1.48f, r * 1.48f);

    /// <summary>Draws an emblem of this class in <paramref name="ink"/>, its details in <paramref name="back"/>; <paramref name="s"/> is the disc's radius over 32.</summary>
    public static void Draw(IPainter p, string emblem, Vector2 c, float s, Rgba ink, Rgba back)
    {
        switch (emblem)
        {
            case "win": Win(p, c, s, ink, back); break;
            case "comeback": Flame(p, c, s, ink, back); break;
            case "cage": Cage(p, c, s, ink, back); break;
            case "whistle": Whistle(p, c, s, ink, back); break;
            case "unlock": OpenPadlock(p, c, s, ink, back); break;
            case "master": BlackBelt(p, c, s, ink, back); break;
            default: Star(p, c, s, ink); break;
        }
    }

    /// <summary>A glove raised in victory, a star over it.</summary>
    private static void Win(IPainter p, Vector2 c, float s, Rgba ink, Rgba back)
    {
        // The mitt, the thumb along its side parted by a seam, the cuff under a band.
        var g = c + new Vector2(-3, 3) * s;
        p.FillRoundedRect(new Rect(g.X - 9 * s, g.Y - 17 * s, 23 * s, 22 * s), 10 * s, ink);
        p.Capsule(g + new Vector2(-10, -5) * s, g + new Vector2(-8, 3) * s, 5 * s, ink);
        p.Line(g + new Vector2(-5, -8) * s, g + new Vector2(-4, 3) * s, 1.5f * s, back);
        p.FillRoundedRect(new Rect(g.X - 8 * s, g.Y + 7 * s, 20 * s, 9 * s), 2 * s, ink);
        p.Line(g + new Vector2(-8, 6.5f) * s, g + new Vector2(12, 6.5f) * s, 1.5f * s, back);
        StarAt(p, c + new Vector2(14, -14) * s, 7 * s, ink);
    }

    /// <summary>A flame: what does not break a fighter tempers him.</summary>
    private static void Flame(IPainter p, Vector2 c, float s, Rgba ink, Rgba back)
    {
        p.FillCircle(c + new Vector2(0, 6) * s, 12 * s, ink);
        p.FillTriangle(c + new Vector2(-11.5f, 3) * s, c + new Vector2(11.5f, 3) * s, c + new Vector2(3, -20) * s, ink);
        p.FillTriangle(c + new Vector2(-12, 5) * s, c + new Vector2(-2, -2) * s, c + new Vector2(-10, -11) * s, ink);
        p.FillCircle(c + new Vector2(0, 10) * s, 6 * s, back);
        p.FillTriangle(c + new Vector2(-5.8f, 8.5f) * s, c + new Vector2(5.8f, 8.5f) * s, c + new Vector2(1, -3) * s, back);
    }

    /// <summary>The octagon seen from above, its fence a ring with a mesh.</summary>
    private static void Cage(IPainter p, Vector2 c, float s, Rgba ink, Rgba back)
    {
        Span<Vector2> outer = stackalloc Vector2[8];
        Span<Vector2> inner = stackalloc Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            var angle = MathF.PI / 8 + i * MathF.PI / 4;
            outer[i] = c + new Vector2(0, -3 * s) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 18 * s;
            inner[i] = c + new Vector2(0, -3 * s) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 13 * s;
        }
        p.FillPolygon(outer, ink);
        p.FillPolygon(inner, back);
        var m = c + new Vector2(0, -3 * s);
        for (var i = -1; i <= 1; i++)
        {
            p.Line(m + new Vector2(i * 7 - 6, -9) * s, m + new Vector2(i * 7 + 6, 9) * s, 1.2f * s, ink.MultiplyAlpha(0.55f));
            p.Line(m + new Vector2(i * 7 + 6, -9) * s, m + new Vector2(i * 7 - 6, 9) * s, 1.2f * s, ink.MultiplyAlpha(0.55f));
        }
    }

    /// <summary>A coach's whistle side on: the round chamber, the mouthpiece, the loop for its cord.</summary>
    private static void Whistle(IPainter p, Vector2 c, float s, Rgba ink, Rgba back)
    {
        var body = c + new Vector2(-2, 4) * s;
        p.FillCircle(body, 12 * s, ink);
        p.FillRoundedRect(new Rect(body.X - 2 * s, body.Y - 12 * s, 22 * s, 10 * s), 2.5f * s, ink);
        p.FillCircle(body, 4.5f * s, back);
        p.FillRect(new Rect(body.X + 8 * s, body.Y - 9 * s, 8 * s, 2.5f * s), back);
        p.StrokeCircle(body + new Vector2(-13, -10) * s, 3.5f * s, 2 * s, ink);
        p.Line(body + new Vector2(-10, -8) * s, body + new Vector2(-7, -6) * s, 2 * s, ink);
    }

    /// <summary>An open padlock: techniques set free.</summary>
    private static void OpenPadlock(IPainter p, Vector2 c, float s, Rgba ink, Rgba back)
    {
        IconGeometry.Arc(p, c + new Vector2(7, -9) * s, 8 * s, MathF.PI, MathF.PI * 2, 3.5f * s, ink, 10);
        p.Capsule(c + new Vector2(15, -9) * s, c + new Vector2(15, -4) * s, 1.75f * s, ink);
        p.FillRoundedRect(new Rect(c.X - 14 * s, c.Y - 4 * s, 24 * s, 20 * s), 4 * s, ink);
        p.FillCircle(c + new Vector2(-2, 4) * s, 3 * s, back);
        p.FillRect(new Rect(c.X - 3.2f * s, c.Y + 4 * s, 2.4f * s, 7 * s), back);
    }

    /// <summary>The black belt of a master, knotted, its two ends hanging.</summary>
    private static void BlackBelt(IPainter p, Vector2 c, float s, Rgba ink, Rgba back)
    {
        p.FillRoundedRect(new Rect(c.X - 20 * s, c.Y - 10 * s, 40 * s, 8 * s), 2 * s, ink);
        p.FillPolygon([c + new Vector2(-3, -3) * s, c + new Vector2(3, -3) * s, c + new Vector2(-6, 18) * s, c + new Vector2(-13, 15) * s], ink);
        p.FillPolygon([c + new Vector2(-3, -3) * s, c + new Vector2(3, -3) * s, c + new Vector2(13, 15) * s, c + new Vector2(6, 18) * s], ink);
        p.FillRoundedRect(new Rect(c.X - 6 * s, c.Y - 12 * s, 12 * s, 12 * s), 2.5f * s, ink);
        p.Line(c + new Vector2(-5, -6) * s, c + new Vector2(5, -6) * s, 1.2f * s, back);
        p.Line(c + new Vector2(-11, 12) * s, c + new Vector2(-7, 14) * s, 2 * s, back.Lighten(0.4f));
        p.Line(c + new Vector2(11, 12) * s, c + new Vector2(7, 14) * s, 2 * s, back.Lighten(0.4f));
    }

    private static void Star(IPainter p, Vector2 c, float s, Rgba ink) => StarAt(p, c, 17 * s, ink);

    private static void StarAt(IPainter p, Vector2 c, float radius, Rgba ink)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? radius : radius * 0.44f);
        }
        for (var i = 0; i < 10; i++) p.FillTriangle(c, points[i], points[(i + 1) % 10], ink);
        p.FillCircle(c, radius * 0.44f, ink);
    }
}
