/*
 * Names four directions; Left is zero, so an unset value reads as Left.
 */
namespace Korvath.Engine.Ui;

public enum MoveDirection
{
    Left,
    Right,
    Up,
    Down,
}
