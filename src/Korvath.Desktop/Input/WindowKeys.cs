using Korvath.Engine.Input;
using Raylib_cs;

namespace Korvath.Desktop.Input;

/// <summary>The keys of the window the game reacts to, and what each is to the game.</summary>
public static class WindowKeys
{
    public static readonly (KeyboardKey Window, Key Game)[] All =
    [
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Backspace, Key.Backspace),
    ];

    public static Key? Map(KeyboardKey key)
    {
        foreach (var (window, game) in All)
            if (window == key) return game;
        return null;
    }
}
