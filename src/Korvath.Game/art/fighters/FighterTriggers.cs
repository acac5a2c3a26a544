namespace Korvath.Game.Art.Fighters;

/// <summary>The trigger names the fight fires on a fighter figure.</summary>
public static class FighterTriggers
{
    public static readonly IReadOnlyList<string> HandStrikes = ["Jab", "Hook", "Cross", "Overhand", "Uppercut", "Backfist"];

    public static readonly IReadOnlyList<string> Kicks = ["Lowkick", "Middlekick", "Kneekick", "Highkick", "Frontkick", "U-kick"];

    public static readonly IReadOnlyList<string> GroundTechniques = ["Armbar", "RearNakedChoke", "Guilliotine", "Triangle", "Ahill", "GroundAndPound"];

    public static readonly IReadOnlyList<string> Reactions =
        ["dodge", "block", "simple_hit", "knokdown", "dodge_foot", "middle_hit", "none"];

    public static readonly IReadOnlyList<string> Moments = ["idle", "takedown", "standup", "winner", "lose"];

    /// <summary>Every trigger, strikes first: the order the gallery shows them in.</summary>
    public static readonly IReadOnlyList<string> All = [.. HandStrikes, .. Kicks, .. GroundTechniques, .. Reactions, .. Moments];
}
