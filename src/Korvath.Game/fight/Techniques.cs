namespace Korvath.Game.Fight;

/// <summary>The technique titles the arena treats specially.</summary>
public static class Techniques
{
    public static readonly string[] Ground = ["Armbar", "RearNakedChoke", "Guilliotine", "Triangle", "Ahill", "GroundAndPound"];

    public const string Lowkick = "Lowkick";

    /// <summary>Kicks to the body that make a defender who takes them double over.</summary>
    public static bool IsBodyKick(string title) => title is "Middlekick" or "Frontkick" or "Kneekick";

    public static bool IsGround(string title) => Array.IndexOf(Ground, title) >= 0;

    /// <summary>Thrown when a list has nothing to throw; the data files never leave a list empty.</summary>
    public static readonly Punch Feint = new() { title = "idle", Localize_title = "Punch.Feint" };
}
