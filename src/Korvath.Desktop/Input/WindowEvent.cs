using System.Numerics;
using Korvath.Engine.Input;

namespace Korvath.Desktop.Input;

/// <summary>One thing the window was told: the left button going down or up (where), a typed character, or a key press.</summary>
public readonly record struct WindowEvent(WindowEventKind Kind, bool Down = false, Vector2 At = default, int Codepoint = 0, Key Key = default, bool Shift = false)
{
    public static WindowEvent Button(bool down, Vector2 at) => new(WindowEventKind.Button, Down: down, At: at);
    public static WindowEvent Character(int codepoint) => new(WindowEventKind.Character, Codepoint: codepoint);
    public static WindowEvent KeyPress(Key key, bool shift) => new(WindowEventKind.Key, Key: key, Shift: shift);
}
