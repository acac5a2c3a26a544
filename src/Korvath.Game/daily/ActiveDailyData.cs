namespace Korvath.Game.Daily;

/// <summary>Today's three tasks, written as a list file.</summary>
public sealed class ActiveDailyData
{
    public List<Quest> fighters = [];
}
