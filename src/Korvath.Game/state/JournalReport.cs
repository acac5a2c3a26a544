namespace Korvath.Game.State;

/// <summary>One report a change sends once its state is written: an achievement's progress or steps, or an analytics event.</summary>
public sealed class JournalReport
{
    public const string Achievement = "achievement";
    public const string Steps = "steps";
    public const string Event = "event";

    public string kind { get; set; } = "";
    public string name { get; set; } = "";
    public double value { get; set; }
}
