using Korvath.Engine.Platform;

namespace Korvath.Game.Fight;

/// <summary>
/// The three technique files as read once. Both sides of a fight may share them: nothing changes a
/// technique once read, and reading them for each side was a good part of the arena's load.
/// </summary>
public sealed record TechniqueFiles(Punch[] Hand, Punch[] Foot, Punch[] Ground)
{
    public static TechniqueFiles Read(DataFolder data) => new(
        Calculators.ReadTechniques(Calculators.HandFile, data),
        Calculators.ReadTechniques(Calculators.FootFile, data),
        Calculators.ReadTechniques(Calculators.ParterFile, data));
}
