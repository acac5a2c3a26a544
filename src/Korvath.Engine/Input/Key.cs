/*
 * Names the keys that Modal can let through or hold back.
 */
namespace Korvath.Engine.Input;

public enum Key
{
    Enter,
    Escape,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Backspace,
}
