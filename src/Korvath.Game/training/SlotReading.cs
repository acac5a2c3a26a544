namespace Korvath.Game.Training;

/// <summary>
/// What a slot's screen shows after the completion rule: its state, the whole seconds left of a
/// running training (more than its length when the clock was set back) and the progress in percent.
/// </summary>
public readonly record struct SlotReading(ActiveTrane.State State, long SecondsLeft, float Progress)
{
    public static readonly SlotReading Empty = new(ActiveTrane.State.empty, 0, 0);
    public static readonly SlotReading Complete = new(ActiveTrane.State.complete, 0, 100);
}
