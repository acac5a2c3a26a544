/*
 * Ranks window events for InputLatch.Fill, which compares the values, so declaration order
 * matters.
 */
namespace Korvath.Desktop.Input;

public enum WindowEventKind
{
    Button,
    Character,
    Key,
}
