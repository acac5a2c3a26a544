namespace Korvath.Game.Fight;

/// <summary>The eighteen techniques by title, hand strikes, kicks and ground techniques, in their fixed order.</summary>
public static class Techniques
{
    public static readonly IReadOnlyList<string> Hand = ["Jab", "Hook", "Cross", "Overhand", "Uppercut", "Backfist"];

    public static readonly IReadOnlyList<string> Foot = ["Lowkick", "Middlekick", "Kneekick", "Highkick", "Frontkick", "U-kick"];

    public static readonly IReadOnlyList<string> Ground = ["Armbar", "RearNakedChoke", "Guilliotine", "Triangle", "Ahill", "GroundAndPound"];

    /// <summary>All eighteen; their titles are also the settings keys of their levels.</summary>
    public static readonly IReadOnlyList<string> All = [.. Hand, .. Foot, .. Ground];

    public const string Lowkick = "Lowkick";

    /// <summary>Kicks to the body that make a defender who takes them double over.</summary>
    public static bool IsBodyKick(string title) => title is "Middlekick" or "Frontkick" or "Kneekick";

    public static bool IsGround(string title) => Ground.Contains(title);

    /// <summary>Thrown when a list has nothing to throw; the data files never leave a list empty.</summary>
    public static readonly Punch Feint = new() { title = "idle", Localize_title = "Punch.Feint" };
}
