namespace Korvath.Game.Training;

/// <summary>One training slot; also an entry of "/active_coach.json". A new one is empty.</summary>
public sealed class ActiveTrane
{
    public enum State
    {
        active = 0,
        complete = 1,
        empty = 2,
    }

    public int[] Performance = new int[5];
    public int LastTime;
    public int Rarity;
    public string active_time = "";
    public State state = State.empty;
}
