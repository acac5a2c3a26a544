/*
 * Names the ways a fight can end, with fixed numeric values.
 */
namespace Korvath.Game.Fight;

public enum FinishState
{
    Win = 0,
    Lose = 1,
    Draw = 2,
}
