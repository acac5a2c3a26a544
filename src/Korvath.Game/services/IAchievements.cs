namespace Korvath.Game.Services;

/// <summary>Achievement reports; answers are not waited for.</summary>
public interface IAchievements
{
    void Report(string id, double progress);
    void Increment(string id, int steps);

    /// <summary>What is known of one achievement; null when nothing was ever reported.</summary>
    AchievementProgress? Progress(string id) => null;
}
