using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>The promotion files: the first-run state (the player last, the fighter just above as first opponent) and reading them back.</summary>
public static class PromotionData
{
    public static void CreatePromotionData(SavedRecords records)
    {
        foreach (var (title, _) in Promotions.All) records.Write(SaveFiles.Promotion(title), Initial(title));
    }

    /// <summary>The first-run state of one of the three promotions.</summary>
    public static Promotion Initial(string title)
    {
        var i = Array.FindIndex(Promotions.All, p => p.Title == title);
        return Initial(title, i + 1, Promotions.All[i].FightersCount);
    }

    public static Promotion Initial(string title, int levelRequired, int fightersCount) => new()
    {
        Title = title,
        LevelRequired = levelRequired,
        FightersCount = fightersCount,
        NextOpponentID = fightersCount - 1,
        PlayerRating = fightersCount,
        MoneyEarned = 0,
        FightsCount = 0,
    };

    /// <summary>
    /// A promotion's file, or its last good copy; when neither can be read the promotion starts
    /// again from its first-run state rather than lock the career. A missing file stays missing.
    /// </summary>
    public static Promotion? Read(SavedRecords records, string title) =>
        records.ReadOrStartAgain(SaveFiles.Promotion(title), () => Initial(title), $"the {title} promotion started again from last place");
}
