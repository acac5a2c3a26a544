namespace Korvath.Game.Career;

/// <summary>The agent level each promotion asks for: "Warrior" 3, "BDUC" 5; "Demolition" is always open.</summary>
public static class PromotionLocks
{
    public static int LevelFor(string title) => title switch
    {
        Promotions.Warrior => 3,
        Promotions.Bduc => 5,
        _ => 0,
    };

    public static bool IsOpen(string title, int managerLvl) => managerLvl >= LevelFor(title);

    /// <summary>The title a table opens: one of the three, anything else (or none) "Demolition".</summary>
    public static string Choose(string? title) => title is not null && Promotions.IsKnown(title) ? title : Promotions.Demolition;
}
