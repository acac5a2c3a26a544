using Korvath.Engine.Input;
using Raylib_cs;

namespace Korvath.Desktop.Input;

/// <summary>
/// Where the callbacks cannot be hooked: feeds the latch from raylib's polled state once a frame.
/// Keys and characters come from raylib's queues and are not lost; a click inside one frame is.
/// </summary>
public static class PolledInput
{
    public static void Feed(InputLatch latch)
    {
        var mouse = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) latch.Add(WindowEvent.Button(true, mouse));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) latch.Add(WindowEvent.Button(false, mouse));
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) latch.Add(WindowEvent.Character(c));
        var shift = ShiftDown();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            if (WindowKeys.Map((KeyboardKey)k) is { } key) latch.Add(WindowEvent.KeyPress(key, shift));
        var control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (control && (Raylib.IsKeyPressed(KeyboardKey.V) || Raylib.IsKeyPressedRepeat(KeyboardKey.V)))
            ClipboardPaste.Feed(latch, Raylib.GetClipboardText_());
        foreach (var (window, game) in WindowKeys.All)
            if (Raylib.IsKeyPressedRepeat(window)) latch.Add(WindowEvent.KeyPress(game, shift));
    }

    public static bool ShiftDown() => Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
}
