namespace Korvath.Game.Services;

/// <summary>Analytics events, logged by name only.</summary>
public interface IAnalytics
{
    void LogEvent(string name);
}
