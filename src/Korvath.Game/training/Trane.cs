namespace Korvath.Game.Training;

/// <summary>One coach on offer in the market; also an entry of "/coach.json".</summary>
public sealed class Trane
{
    public enum State
    {
        avaible = 0,
        active = 1,
    }

    public int Price;
    public int[] Performance = new int[5];
    public int TrainingTime;
    public int Rarity;
    public State state;
}
