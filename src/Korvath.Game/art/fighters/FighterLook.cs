using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// What tells two fighters apart on the canvas: skin, hair, beard, the corner colour of gloves and
/// shorts with their trim, and the build. Shades are derived here so every part of the figure
/// agrees on them.
/// </summary>
public sealed record FighterLook(Rgba SkinTone, Rgba HairColour, Rgba CornerColour, HairStyle Hair = HairStyle.Short)
{
    public Beard Beard { get; init; } = Beard.None;

    public ShortsPattern Pattern { get; init; } = ShortsPattern.Stripe;

    /// <summary>The stripe, panel or hem of the shorts and the glove straps.</summary>
    public Rgba Trim { get; init; } = FighterTones.Trim[0];

    /// <summary>How thick the body is against the athletic middleweight (1): heavier fighters are broader.</summary>
    public float Build { get; init; } = 1f;

    /// <summary>Limbs on the far side of the body, turned away from the light.</summary>
    public Rgba SkinBack => SkinTone.Scale(0.8f);

    public Rgba CornerBack => CornerColour.Scale(0.78f);

    /// <summary>The waistband of the shorts: the corner colour, darker, so the trim stands out on it.</summary>
    public Rgba Band => CornerColour.Scale(0.55f);

    /// <summary>Eyes and brows: the hair colour, darkened so light hair still reads.</summary>
    public Rgba Features => HairColour.Scale(0.55f);

    /// <summary>Short beard hair lets the skin through.</summary>
    public Rgba BeardColour => Beard == Beard.Stubble ? Rgba.Lerp(SkinTone, HairColour, 0.45f) : HairColour;
}
