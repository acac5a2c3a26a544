using Korvath.Game.Fight;

namespace Korvath.Game.Art.Fighters;

/// <summary>The trigger names the fight fires on a fighter figure.</summary>
public static class FighterTriggers
{
    public static IReadOnlyList<string> HandStrikes => Techniques.Hand;

    public static IReadOnlyList<string> Kicks => Techniques.Foot;

    public static IReadOnlyList<string> GroundTechniques => Techniques.Ground;

    public static readonly IReadOnlyList<string> Reactions =
        ["dodge", "block", "simple_hit", "knokdown", "dodge_foot", "middle_hit", "none"];

    public static readonly IReadOnlyList<string> Moments = ["idle", "takedown", "standup", "winner", "lose"];

    /// <summary>Every trigger, strikes first: the order the gallery shows them in.</summary>
    public static readonly IReadOnlyList<string> All = [.. HandStrikes, .. Kicks, .. GroundTechniques, .. Reactions, .. Moments];
}
