/*
 * Holds the fixed colours that AvatarSet combines into looks. They are shared rather than owned by
 * one look, so changing SkinBronze, for example, recolours both looks that use it, including for
 * players whose saved index already points there.
 */
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>Named skin, hair, eye and clothing colours of the avatars, so the set reads as a list of people.</summary>
public static class AvatarPalette
{
    /// <summary>
    /// The skins run from light to dark, with red, green and blue each falling at every step.
    /// </summary>
    public static readonly Rgba SkinFair = Rgba.Hex("#F2CDB4");
    public static readonly Rgba SkinLight = Rgba.Hex("#E7B999");
    public static readonly Rgba SkinWarm = Rgba.Hex("#E2B48A");
    public static readonly Rgba SkinOlive = Rgba.Hex("#C99A70");
    public static readonly Rgba SkinTan = Rgba.Hex("#B98158");
    public static readonly Rgba SkinBronze = Rgba.Hex("#9C6743");
    public static readonly Rgba SkinBrown = Rgba.Hex("#7B4C30");
    public static readonly Rgba SkinDeep = Rgba.Hex("#5A3622");
    public static readonly Rgba SkinEbony = Rgba.Hex("#43271A");

    /// <summary>
    /// A look has one hair colour and none for the beard, so the choice here also reaches the
    /// beard, which BeardLayer tones through HairOver.
    /// </summary>
    public static readonly Rgba HairBlack = Rgba.Hex("#1A1614");
    public static readonly Rgba HairDarkBrown = Rgba.Hex("#38241A");
    public static readonly Rgba HairBrown = Rgba.Hex("#65412A");
    public static readonly Rgba HairGinger = Rgba.Hex("#A4522B");
    public static readonly Rgba HairBlonde = Rgba.Hex("#C9A467");
    public static readonly Rgba HairGrey = Rgba.Hex("#8E8A86");

    public static readonly Rgba EyeDark = Rgba.Hex("#3A2516");
    public static readonly Rgba EyeBrown = Rgba.Hex("#5E3B21");
    public static readonly Rgba EyeHazel = Rgba.Hex("#7A6634");
    public static readonly Rgba EyeGreen = Rgba.Hex("#4E7A4C");
    public static readonly Rgba EyeBlue = Rgba.Hex("#4C7DB2");
    public static readonly Rgba EyeGrey = Rgba.Hex("#71838F");

    /// <summary>
    /// Looks with bare shoulders still have to pass a top colour, and they all pass TopBlack.
    /// </summary>
    public static readonly Rgba TopBlack = Rgba.Hex("#16171B");
    public static readonly Rgba TopCharcoal = Rgba.Hex("#2A2C33");
    public static readonly Rgba TopNavy = Rgba.Hex("#1C2845");
    public static readonly Rgba TopCrimson = Rgba.Hex("#6A1A21");
    public static readonly Rgba TopOlive = Rgba.Hex("#373D2C");
}
