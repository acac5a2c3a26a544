using Korvath.Engine.Platform;

namespace Korvath.Game.Fight;

/// <summary>The settings of one fight that are not the fighters themselves.</summary>
public sealed record FightSetup
{
    /// <summary>Eight exchanges a round: each side leads about four, a round lasts some 17 s.</summary>
    public const int DefaultTurnCount = 8;

    public int TurnCount { get; init; } = DefaultTurnCount;

    /// <summary>A tutorial fight: the player cannot be knocked out.</summary>
    public bool Tutorial { get; init; }

    /// <summary>The fight waits for <see cref="Fight.StatePrepare"/> instead of starting by itself.</summary>
    public bool WaitForPrepare { get; init; }

    /// <summary>The top agent level gives the first round a tactic phase too.</summary>
    public bool TacticBeforeFirstRound { get; init; }

    /// <summary>Where every attack and defence takes its new seed from.</summary>
    public required FightSeeds Seeds { get; init; }

    /// <summary>For the diagnostic lines of counter-attacks; none in simulations.</summary>
    public ILog? Log { get; init; }
}
