namespace Korvath.Game.Training;

/// <summary>The market's five coaches, written as a list file.</summary>
public sealed class CoachData
{
    public List<Trane> fighters = [];
}
