namespace Korvath.Game.Career;

/// <summary>The weight classes by kilograms, bounds inclusive; outside 53..120 there is none.</summary>
public static class WeightCategory
{
    private static readonly (int From, int To, string Name)[] Classes =
    [
        (53, 57, "Flyweight"), (58, 61, "Bantamweight"), (62, 66, "Featherweight"), (67, 70, "Lightweight"),
        (71, 77, "Welterweight"), (78, 84, "Middleweight"), (85, 93, "LightHeavyweight"), (94, 120, "Heavyweight"),
    ];

    /// <summary>The localization key of the class, or null when the weight has none.</summary>
    public static string? Key(int weight)
    {
        foreach (var (from, to, name) in Classes)
            if (weight >= from && weight <= to) return "UI.MainScreen.Weight.Category." + name;
        return null;
    }
}
