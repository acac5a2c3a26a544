namespace Korvath.Game.Daily;

#pragma warning disable CA1051, CA1707, IDE1006 // a saved record: public fields named as its JSON keys

/// <summary>One daily task.</summary>
public sealed class Quest
{
    public enum State
    {
        active = 0,
        waiting = 1,
        complete = 2,
    }

    public int id;
    public string description = "";
    public int reward;
    public int maxCnt;
    public int currentCnt;
    public bool complete;
    public State state;
}
