using Korvath.Engine.Platform;

namespace Korvath.Game.Daily;

/// <summary>A daily task's counts are never below zero.</summary>
public sealed class QuestBounds : IRecordRule<Quest>
{
    public static readonly QuestBounds Instance = new();

    public string? Problem(Quest q)
    {
        if (q.description is null) return "a task without a description text";
        return q.maxCnt < 0 || q.currentCnt < 0 ? $"a negative count {q.currentCnt}/{q.maxCnt}" : null;
    }
}
