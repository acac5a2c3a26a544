namespace Korvath.Game.Fight;

/// <summary>
/// Who owns a pending step of the fight. The end of a fight stops the conductor's steps (turns,
/// damage, counters, sounds) but not the screen's (countdowns, the knockout text).
/// </summary>
public enum FightLane
{
    Conductor = 0,
    Screen = 1,
}
