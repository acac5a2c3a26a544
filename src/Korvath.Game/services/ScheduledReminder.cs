namespace Korvath.Game.Services;

/// <summary>A reminder waiting for its time, as kept in the reminders file; texts are in the language of the moment it was set.</summary>
public sealed class ScheduledReminder
{
    public int id;
    public string channel = "";
    public string title = "";
    public string text = "";

    /// <summary>UTC, "dd.MM.yyyy HH:mm:ss".</summary>
    public string fireTime = "";

    /// <summary>Shown at the next start when it came due while the game was closed; otherwise dropped then.</summary>
    public bool showLate;
}
