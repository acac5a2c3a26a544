namespace Korvath.Game.Fight;

/// <summary>
/// What a fight tells those who show it, as it happens. Every call has a default that does nothing,
/// so a listener takes only what it draws.
/// </summary>
public interface IFightListener
{
    /// <summary>The phase changed (every change, in order).</summary>
    void PhaseChanged(FightState state) { }

    /// <summary>Both sides drew their action for a regular turn.</summary>
    void TurnActed() { }

    void Logged(in FightLogLine line) { }

    /// <summary>A figure fires an animation trigger.</summary>
    void Triggered(bool player, string trigger) { }

    /// <summary>A figure is made fully opaque or fully transparent.</summary>
    void Shown(bool player, bool visible) { }

    void Played(FightSound sound, float volume) { }

    /// <summary>Damage landed: both health values are new.</summary>
    void Damaged() { }

    /// <summary>The tactic phase began: health regenerated and the log was cleared.</summary>
    void Regenerated() { }

    /// <summary>The countdown shows these seconds, or is hidden (null).</summary>
    void CountdownChanged(int? seconds) { }

    /// <summary>The closing fade goes to black (true) or back (false).</summary>
    void Faded(bool toBlack) { }

    /// <summary>A knockout's text appears and the log is cleared.</summary>
    void FinishTextShown(FinishState state) { }

    /// <summary>The closing sequence is over: the result can be shown.</summary>
    void Closed(FinishState state) { }
}
