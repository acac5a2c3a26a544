using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>Writes the three promotion files of a first run: the player last, the fighter just above as first opponent.</summary>
public static class PromotionData
{
    public static void CreatePromotionData(SavedRecords records)
    {
        for (var i = 0; i < Promotions.All.Length; i++)
        {
            var (title, count) = Promotions.All[i];
            records.Write(SaveFiles.Promotion(title), Initial(title, i + 1, count));
        }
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
}
