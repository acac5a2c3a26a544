/*
 * Reduces an avatar's detailed hair and beard to the few styles a cage figure has, and copies the
 * result with the skin and hair colours into a fighter's look; its other properties carry over.
 */
using Korvath.Game.Art.Avatars;
using AvatarHair = Korvath.Game.Art.Avatars.HairStyle;

namespace Korvath.Game.Art.Fighters;

/// <summary>What of an avatar's bust reads on a figure in the cage: skin, hair style and colour, beard.</summary>
public static class AvatarFighterLook
{
    public static FighterLook Dress(FighterLook look, AvatarLook avatar) => look with
    {
        SkinTone = avatar.Skin,
        HairColour = avatar.Hair,
        Hair = HairOf(avatar.HairStyle),
        Beard = BeardOf(avatar.Beard),
    };

    /// <summary>
    /// The first match wins, so a crest outranks a ponytail, and density counts only for capped
    /// hair without any of the features above it.
    /// </summary>
    public static HairStyle HairOf(AvatarHair hair) =>
        !hair.Cap ? HairStyle.Bald
        : hair.Crest > 0 ? HairStyle.Mohawk
        : hair.Ponytail || hair.Braids ? HairStyle.Tail
        : hair.Bun > 0 ? HairStyle.Knot
        : hair.Curl > 0 ? HairStyle.Curly
        : hair.Density < 0.5f ? HairStyle.Buzz
        : HairStyle.Short;

    public static Beard BeardOf(BeardStyle beard) =>
        !beard.Chin && !beard.Cheeks ? Beard.None
        : beard.Density < 0.5f ? Beard.Stubble
        : beard.Cheeks ? Beard.Full
        : Beard.Goatee;
}
