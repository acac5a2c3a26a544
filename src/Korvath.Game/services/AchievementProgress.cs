namespace Korvath.Game.Services;

/// <summary>One achievement's state on disk.</summary>
public sealed class AchievementProgress
{
    public string id = "";
    public double progress;
    public int steps;
}
