using Korvath.Engine.Randomness;

namespace Korvath.Game.Training;

/// <summary>
/// Draws the market's coaches on the shared generator, four draws a coach in this order: rarity
/// 1..agent level, the first attribute 1..5, its amount 1..rarity, the second attribute 1..5 (it may
/// be the first again), which takes the rest. So a coach gives exactly its rarity in points.
/// </summary>
public static class CoachDraw
{
    public const int Coaches = 5;
    public const int PricePerRarity = 1200;
    public const int SecondsPerRarity = 300;

    public static Trane[] Draw(IRandom random, int agentLevel)
    {
        var coaches = new Trane[Coaches];
        for (var i = 0; i < Coaches; i++) coaches[i] = Next(random, agentLevel);
        return coaches;
    }

    /// <summary>A new game's agent level 0 leaves only rarity 1.</summary>
    public static Trane Next(IRandom random, int agentLevel)
    {
        var rarity = random.Range(1, Math.Clamp(agentLevel, 1, CoachPoints.MaxRarity));
        var performance = new int[CoachPoints.Attributes];
        var first = random.Range(1, CoachPoints.Attributes) - 1;
        var amount = random.Range(1, rarity);
        performance[first] += amount;
        var second = random.Range(1, CoachPoints.Attributes) - 1;
        performance[second] += rarity - amount;
        return new Trane
        {
            Price = PricePerRarity * rarity,
            Performance = performance,
            TrainingTime = SecondsPerRarity * rarity,
            Rarity = rarity,
            state = Trane.State.avaible,
        };
    }
}
