using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// An opponent's look follows from its record, so the same fighter always looks the same: every
/// feature is read from a different part of one hash of name, surname and weight, and the build
/// from the weight itself.
/// </summary>
public static class OpponentLook
{
    private static readonly HairStyle[] Hair = [HairStyle.Short, HairStyle.Buzz, HairStyle.Bald, HairStyle.Short, HairStyle.Mohawk, HairStyle.Curly, HairStyle.Buzz, HairStyle.Knot];
    private static readonly Beard[] Beards = [Beard.None, Beard.Stubble, Beard.Full, Beard.Goatee, Beard.None, Beard.Stubble];
    private static readonly ShortsPattern[] Patterns = Enum.GetValues<ShortsPattern>();

    /// <param name="apart">The other fighter in the cage: the opponent never shares both its skin and its hair.</param>
    public static FighterLook For(string name, string surname, int weight, FighterLook look, FighterLook? apart = null)
    {
        var hash = Hash(name, surname, weight);
        var skin = Pick(hash, 0, FighterTones.Skin.Count);
        var hair = Hair[Pick(hash, 8, Hair.Length)];
        if (apart is not null && hair == apart.Hair && Near(FighterTones.Skin[skin], apart.SkinTone))
            skin = (skin + FighterTones.Skin.Count / 2) % FighterTones.Skin.Count;
        return look with
        {
            SkinTone = FighterTones.Skin[skin],
            HairColour = FighterTones.Hair[Pick(hash, 4, FighterTones.Hair.Count)],
            Hair = hair,
            Beard = Beards[Pick(hash, 12, Beards.Length)],
            Pattern = Patterns[Pick(hash, 16, Patterns.Length)],
            Trim = FighterTones.Trim[Pick(hash, 20, FighterTones.Trim.Count)],
            Build = BuildFor(weight),
        };
    }

    /// <summary>Broader with weight: a flyweight is slight, a heavyweight thick through the limbs and trunk.</summary>
    public static float BuildFor(int weight) => Math.Clamp(0.9f + (weight - 66) * 0.005f, 0.88f, 1.2f);

    private static int Pick(uint hash, int shift, int count) => (int)((hash >> shift) % (uint)count);

    private static bool Near(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 90;

    /// <summary>FNV-1a: the same on every run and machine, unlike string hash codes.</summary>
    private static uint Hash(string name, string surname, int weight)
    {
        var hash = 2166136261u;
        foreach (var ch in name + "|" + surname + "|" + weight) hash = unchecked((hash ^ ch) * 16777619u);
        return hash ^ (hash >> 15);
    }
}
