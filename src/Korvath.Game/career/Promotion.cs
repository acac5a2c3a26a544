namespace Korvath.Game.Career;

/// <summary>The player's progress in one promotion, saved as "/" + Title + ".json".</summary>
public sealed class Promotion
{
    public string Title = "";
    public int LevelRequired;
    public int NextOpponentID;
    public int PlayerRating;
    public int MoneyEarned;
    public int FightsCount;
    public int FightersCount;
}
