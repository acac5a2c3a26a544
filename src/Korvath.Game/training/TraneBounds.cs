using Korvath.Engine.Platform;

namespace Korvath.Game.Training;

/// <summary>A coach on offer has a rarity the market can draw, its points add up to it, and costs are never negative.</summary>
public sealed class TraneBounds : IRecordRule<Trane>
{
    public static readonly TraneBounds Instance = new();

    public string? Problem(Trane t)
    {
        if (t.Rarity is < 1 or > CoachPoints.MaxRarity) return $"rarity {t.Rarity} outside 1..{CoachPoints.MaxRarity}";
        if (t.Price < 0 || t.TrainingTime < 0) return $"a negative price {t.Price} or time {t.TrainingTime}";
        if (!Enum.IsDefined(t.state)) return $"an unknown coach state {(int)t.state}";
        return CoachPoints.Problem(t.Performance, t.Rarity);
    }
}
