namespace Korvath.Game.Training;

/// <summary>The answer to a hire: how it ended and, when hired, the slot that now trains.</summary>
public readonly record struct Hire(HireOutcome Outcome, int Slot = -1)
{
    public bool Hired => Outcome == HireOutcome.Hired;
}
