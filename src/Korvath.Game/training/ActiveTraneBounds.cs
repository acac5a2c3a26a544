using Korvath.Engine.Platform;

namespace Korvath.Game.Training;

/// <summary>A slot's points add up to its rarity, and a running training has a start time the clock rule can read.</summary>
public sealed class ActiveTraneBounds : IRecordRule<ActiveTrane>
{
    public static readonly ActiveTraneBounds Instance = new();

    public string? Problem(ActiveTrane s)
    {
        if (s.Rarity is < 0 or > CoachPoints.MaxRarity) return $"rarity {s.Rarity} outside 0..{CoachPoints.MaxRarity}";
        if (s.LastTime < 0) return $"a negative training time {s.LastTime}";
        if (!Enum.IsDefined(s.state)) return $"an unknown slot state {(int)s.state}";
        if (s.active_time is null) return "a slot without a start time text";
        if (s.state == ActiveTrane.State.active && !TrainingStamp.TryParse(s.active_time, out _))
            return $"a running training started at '{s.active_time}'";
        return CoachPoints.Problem(s.Performance, s.Rarity);
    }
}
