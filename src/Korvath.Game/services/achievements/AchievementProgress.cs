namespace Korvath.Game.Services;

/// <summary>One achievement's state on disk; <see cref="unlocked"/> is the UTC moment it was first complete, empty before (or when not known).</summary>
public sealed class AchievementProgress
{
    public string id = "";
    public double progress;
    public int steps;
    public string unlocked = "";

    /// <summary>An incremental one is complete at its step count, any other at progress 100.</summary>
    public bool IsComplete(int stepsNeeded) => stepsNeeded > 0 ? steps >= stepsNeeded : progress >= 100;
}
