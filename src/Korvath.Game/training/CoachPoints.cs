namespace Korvath.Game.Training;

/// <summary>
/// The points a coach gives, by attribute index: 0 strength, 1 agility, 2 endurance, 3 reaction,
/// 4 speed. They always add up to the coach's rarity.
/// </summary>
public static class CoachPoints
{
    public const int Attributes = 5;

    /// <summary>Highest rarity: the top agent level.</summary>
    public const int MaxRarity = 6;

    /// <summary>Null when the points fit a coach of that rarity.</summary>
    public static string? Problem(int[]? performance, int rarity)
    {
        if (performance is null || performance.Length != Attributes) return $"points for {performance?.Length ?? 0} attributes, not {Attributes}";
        if (performance.Any(p => p < 0)) return "a negative point";
        var sum = performance.Sum(p => (long)p);
        return sum == rarity ? null : $"points adding up to {sum}, not the rarity {rarity}";
    }
}
