namespace Korvath.Game.State;

/// <summary>Names of the files of the save folder.</summary>
public static class SaveFiles
{
    public const string Player = "/data.json";
    public const string GeneratedRoster = "/Demolition2.json";
    public const string ActiveDaily = "/active_daily.json";
    public const string Coach = "/coach.json";
    public const string ActiveCoach = "/active_coach.json";

    /// <summary>Our own: the reminders waiting for their time, so those that come due while the game is closed are shown at the next start.</summary>
    public const string Reminders = "/reminders.json";

    public static string Promotion(string title) => "/" + title + ".json";
}
