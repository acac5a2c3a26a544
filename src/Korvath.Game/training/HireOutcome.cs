namespace Korvath.Game.Training;

/// <summary>How a hire ended; only <see cref="Hired"/> took money.</summary>
public enum HireOutcome
{
    Hired,

    /// <summary>No usable empty slot to train in.</summary>
    NoSlot,

    /// <summary>The card holds no coach to hire: already hired, or no such card.</summary>
    NoCoach,

    NotEnoughMoney,

    /// <summary>The hire could not be saved: nothing was paid and nothing changed.</summary>
    NotSaved,
}
