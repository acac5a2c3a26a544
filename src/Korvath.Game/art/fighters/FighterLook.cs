using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// What tells two fighters apart on the canvas: skin, hair and the corner colour of gloves and
/// shorts. Shades are derived here so every part of the figure agrees on them.
/// </summary>
public sealed record FighterLook(Rgba SkinTone, Rgba HairColour, Rgba CornerColour, HairStyle Hair = HairStyle.Short)
{
    /// <summary>Limbs on the far side of the body, turned away from the light.</summary>
    public Rgba SkinBack => SkinTone.Scale(0.8f);

    public Rgba CornerBack => CornerColour.Scale(0.78f);

    /// <summary>The waistband of the shorts.</summary>
    public Rgba Band => CornerColour.Lighten(0.6f);

    /// <summary>Eyes and brows: the hair colour, darkened so light hair still reads.</summary>
    public Rgba Features => HairColour.Scale(0.55f);
}
