namespace Korvath.Game.State;

/// <summary>Names of the files of the save folder.</summary>
public static class SaveFiles
{
    public const string Player = "/data.json";
    public const string GeneratedRoster = "/Demolition2.json";
    public const string ActiveDaily = "/active_daily.json";
    public const string Coach = "/coach.json";
    public const string ActiveCoach = "/active_coach.json";

    public static string Promotion(string title) => "/" + title + ".json";
}
