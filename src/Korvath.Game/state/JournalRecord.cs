namespace Korvath.Game.State;

/// <summary>
/// What a change that spans files will write, as it is kept on disk until it is applied: settings
/// ints by key, record files by name as JSON, then the reports that follow (achievements, analytics).
/// </summary>
public sealed class JournalRecord
{
    public Dictionary<string, int> ints { get; set; } = [];
    public Dictionary<string, string> files { get; set; } = [];
    public List<JournalReport> reports { get; set; } = [];
}
