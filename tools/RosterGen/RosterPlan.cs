namespace Korvath.Tools.RosterGen;

/// <summary>
/// A roster stronger than the generator's: points rise evenly from the weakest to the strongest
/// fighter, and names come from their own seed so they differ from the other rosters.
/// </summary>
public sealed record RosterPlan(string Title, int Count, int MinPoints, int MaxPoints, int NameSeed)
{
    /// <summary>Attribute points of fighter i (id Count - i); the last one is the strongest.</summary>
    public int PointsOf(int i) =>
        Count == 1 ? MaxPoints : MinPoints + (int)Math.Round((double)(MaxPoints - MinPoints) * i / (Count - 1));
}
