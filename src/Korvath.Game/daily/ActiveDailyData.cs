namespace Korvath.Game.Daily;

#pragma warning disable CA1051, CA1002, IDE1006 // list wrapper written as a list file

/// <summary>Today's three tasks, written as a list file.</summary>
public sealed class ActiveDailyData
{
    public List<Quest> fighters = [];
}
