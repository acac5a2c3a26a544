using Korvath.Engine.Platform;

namespace Korvath.Game.Daily;

/// <summary>A daily task's counts and its reward are never below zero (a negative reward would take tickets).</summary>
public sealed class QuestBounds : IRecordRule<Quest>
{
    public static readonly QuestBounds Instance = new();

    public string? Problem(Quest q)
    {
        if (q.description is null) return "a task without a description text";
        if (q.reward < 0) return $"a negative reward {q.reward}";
        return q.maxCnt < 0 || q.currentCnt < 0 ? $"a negative count {q.currentCnt}/{q.maxCnt}" : null;
    }
}
