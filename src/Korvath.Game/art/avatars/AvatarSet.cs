using Korvath.Engine.Drawing;
using static Korvath.Game.Art.Avatars.AvatarPalette;

namespace Korvath.Game.Art.Avatars;

/// <summary>
/// The avatars a player chooses from, in a fixed order. A save stores the index, so never reorder
/// or remove a look once shipped; add new ones at the end.
/// </summary>
public static class AvatarSet
{
    public static IReadOnlyList<AvatarLook> Looks { get; } =
    [
        // A pale heavyweight from the north: dark buzz cut, broken nose, stubble.
        new(Gender.Male, FaceShape.Square, SkinFair, EyeShape.Hooded, EyeBlue, BrowShape.Straight, NoseShape.Broken, MouthShape.Grim,
            HairStyle.Buzz, HairDarkBrown, BeardStyle.Stubble, TopStyle.BareShoulders, TopBlack),
        // A mountain wrestler: long face, black crew cut, full beard, a wrestler's ear.
        new(Gender.Male, FaceShape.Long, SkinLight, EyeShape.Almond, EyeDark, BrowShape.Heavy, NoseShape.Hooked, MouthShape.Neutral,
            HairStyle.CrewCut, HairBlack, BeardStyle.Full, TopStyle.Tee, TopCharcoal) { CauliflowerEar = true },
        // A beach-town striker: tanned, curly, a smirk.
        new(Gender.Male, FaceShape.Oval, SkinTan, EyeShape.Almond, EyeHazel, BrowShape.Arched, NoseShape.Straight, MouthShape.Smirk,
            HairStyle.Curly, HairDarkBrown, BeardStyle.None, TopStyle.BareShoulders, TopBlack),
        // A big-city heavy hitter: shaved head, goatee, hoodie.
        new(Gender.Male, FaceShape.Round, SkinEbony, EyeShape.Round, EyeDark, BrowShape.Straight, NoseShape.Broad, MouthShape.Full,
            HairStyle.Bald, HairBlack, BeardStyle.Goatee, TopStyle.Hoodie, TopBlack),
        // A ginger brawler: slicked back, full red beard, green eyes.
        new(Gender.Male, FaceShape.Oval, SkinFair, EyeShape.Round, EyeGreen, BrowShape.Thin, NoseShape.Straight, MouthShape.Smirk,
            HairStyle.SlickBack, HairGinger, BeardStyle.Full, TopStyle.Tee, TopNavy),
        // A southern boxer: square jaw, scowl, scarred brow.
        new(Gender.Male, FaceShape.Square, SkinBronze, EyeShape.Almond, EyeBrown, BrowShape.Scowl, NoseShape.Broken, MouthShape.Grim,
            HairStyle.CrewCut, HairBlack, BeardStyle.Stubble, TopStyle.BareShoulders, TopBlack) { Scar = true },
        // An eastern grappler: narrow eyes, hair tied in a knot, clean-shaven.
        new(Gender.Male, FaceShape.Oval, SkinWarm, EyeShape.Narrow, EyeDark, BrowShape.Straight, NoseShape.Small, MouthShape.Neutral,
            HairStyle.TopKnot, HairBlack, BeardStyle.None, TopStyle.BareShoulders, TopBlack),
        // She fights in two tight braids.
        new(Gender.Female, FaceShape.Heart, SkinBrown, EyeShape.Almond, EyeBrown, BrowShape.Arched, NoseShape.Small, MouthShape.Full,
            HairStyle.TwinBraids, HairDarkBrown, BeardStyle.None, TopStyle.Tank, TopCrimson),
        // A West African powerhouse in cornrows.
        new(Gender.Male, FaceShape.Square, SkinDeep, EyeShape.Almond, EyeDark, BrowShape.Heavy, NoseShape.Broad, MouthShape.Neutral,
            HairStyle.Cornrows, HairBlack, BeardStyle.None, TopStyle.BareShoulders, TopBlack),
        // A blonde with a high ponytail and blue eyes.
        new(Gender.Female, FaceShape.Oval, SkinLight, EyeShape.Round, EyeBlue, BrowShape.Arched, NoseShape.Straight, MouthShape.Smirk,
            HairStyle.HighPonytail, HairBlonde, BeardStyle.None, TopStyle.Tank, TopBlack),
        // An island heavyweight: round face, mohawk, goatee.
        new(Gender.Male, FaceShape.Round, SkinBronze, EyeShape.Almond, EyeDark, BrowShape.Heavy, NoseShape.Broad, MouthShape.Grim,
            HairStyle.Mohawk, HairBlack, BeardStyle.Goatee, TopStyle.Tee, TopCrimson),
        // A grey veteran: long face, hooked nose, an old scar.
        new(Gender.Male, FaceShape.Long, SkinOlive, EyeShape.Hooded, EyeGrey, BrowShape.Heavy, NoseShape.Hooked, MouthShape.Grim,
            HairStyle.SlickBack, HairGrey, BeardStyle.Goatee, TopStyle.Hoodie, TopCharcoal) { Scar = true },
        // A tanned grappler with her curls tied in a knot.
        new(Gender.Female, FaceShape.Heart, SkinTan, EyeShape.Almond, EyeHazel, BrowShape.Arched, NoseShape.Small, MouthShape.Full,
            HairStyle.CurlyKnot, HairDarkBrown, BeardStyle.None, TopStyle.Tank, TopNavy),
    ];

    public static int Count => Looks.Count;

    /// <summary>The look at a stored index; any integer is safe, out-of-range values wrap round.</summary>
    public static AvatarLook Look(int index) => Looks[Wrap(index)];

    /// <summary>"avatar/{index}", wrapped like <see cref="Look"/> so a bad stored index still finds a sprite.</summary>
    public static string SpriteId(int index) => $"avatar/{Wrap(index)}";

    public static void Register(SpriteLibrary library)
    {
        for (var i = 0; i < Count; i++) library.Register(SpriteId(i), new AvatarSprite(Looks[i]));
    }

    private static int Wrap(int index) => ((index % Count) + Count) % Count;
}
