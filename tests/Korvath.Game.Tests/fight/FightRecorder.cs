/*
 * Gives the fight tests lists they can compare or add up after a run, once it has been passed to
 * Fight.Listen. The fight is reached through a function called at each event, so time and health
 * are those of that moment and not of the recorder's creation.
 */
using Korvath.Game.Fight;

namespace Korvath.Game.Tests.Fight;

/// <summary>Writes down what a fight tells its listeners, with the fight's own time of each.</summary>
internal sealed class FightRecorder(Func<Korvath.Game.Fight.Fight> fight) : IFightListener
{
    public List<(long At, FightLogLine Line)> Lines { get; } = [];
    public List<string> PlayerTriggers { get; } = [];
    public List<string> EnemyTriggers { get; } = [];
    public List<(long At, float Player, float Enemy)> Health { get; } = [];
    public List<(long At, FightState State)> Phases { get; } = [];
    public List<(long At, FightSound Sound)> Sounds { get; } = [];
    public List<(long At, float Player, float Enemy)> Regenerations { get; } = [];

    public void PhaseChanged(FightState state) => Phases.Add((fight().Now, state));

    public void Logged(in FightLogLine line) => Lines.Add((fight().Now, line));

    /// <summary>
    /// Triggers are kept without their time, so they can be compared with the plain lists of the
    /// arena's figures.
    /// </summary>
    public void Triggered(bool player, string trigger) => (player ? PlayerTriggers : EnemyTriggers).Add(trigger);

    public void Played(FightSound sound, float volume) => Sounds.Add((fight().Now, sound));

    public void Regenerated() => Regenerations.Add((fight().Now, fight().Player.fighter.health, fight().Enemy.fighter.health));

    public void Damaged() => Health.Add((fight().Now, fight().Player.fighter.health, fight().Enemy.fighter.health));
}
