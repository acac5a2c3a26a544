namespace Korvath.Game.Fight;

/// <summary>The kinds of pending step on a fight's timeline.</summary>
internal enum FightStep
{
    /// <summary>The next regular turn of the round (argument: its index).</summary>
    Turn,
    /// <summary>The damage of the last exchange lands.</summary>
    Relay,
    /// <summary>A counter-attack is struck.</summary>
    Counter,
    /// <summary>A sound starts (argument: the sound).</summary>
    Sound,
    /// <summary>One of the three hit sounds starts, drawn at random.</summary>
    HitSound,
    /// <summary>The ground exchange is handed to the attacker's figure.</summary>
    GroundFigures,
    /// <summary>A countdown appears (argument: its seconds).</summary>
    CountdownShow,
    /// <summary>A countdown ticks (argument: the seconds left to show).</summary>
    CountdownTick,
    /// <summary>A second after the countdown's last number, fighting starts.</summary>
    CountdownEnd,
    /// <summary>The knockout text appears (argument: the finish state).</summary>
    FinishText,
    /// <summary>The closing fade to black (argument: the finish state).</summary>
    ClosingFade,
    /// <summary>Winner and loser take their poses and the screen fades back (argument: the finish state).</summary>
    ClosingPoses,
}
