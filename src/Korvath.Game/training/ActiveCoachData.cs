namespace Korvath.Game.Training;

/// <summary>The five training slots, written as a list file.</summary>
public sealed class ActiveCoachData
{
    public List<ActiveTrane> fighters = [];
}
