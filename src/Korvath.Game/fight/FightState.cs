namespace Korvath.Game.Fight;

#pragma warning disable CA1707, IDE1006 // phase names as the fight's design names them

public enum FightState
{
    prepare = 0,
    tactic = 1,
    fighting = 2,
    parter = 3,
    finish = 4,
}

public enum FinishState
{
    Win = 0,
    Lose = 1,
    Draw = 2,
}
