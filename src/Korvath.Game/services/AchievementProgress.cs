namespace Korvath.Game.Services;

#pragma warning disable CA1051, IDE1006 // a saved record

/// <summary>One achievement's state on disk.</summary>
public sealed class AchievementProgress
{
    public string id = "";
    public double progress;
    public int steps;
}
