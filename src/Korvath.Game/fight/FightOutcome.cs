namespace Korvath.Game.Fight;

/// <summary>How a fight ended: won or lost, whether health decided it, and the round it ended in (4 after the last).</summary>
public sealed record FightOutcome(FinishState State, bool DecidedOnHealth, int Round);
