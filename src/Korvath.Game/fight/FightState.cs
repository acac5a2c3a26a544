/*
 * Names the fight phases that FightSide and FightUIController switch on.
 */
namespace Korvath.Game.Fight;

public enum FightState
{
    prepare = 0,
    tactic = 1,
    fighting = 2,
    parter = 3,
    finish = 4,
}

