using System.Runtime.InteropServices;
using Korvath.Desktop.Platform;
using Korvath.Engine.Input;
using Raylib_cs;

namespace Korvath.Desktop.Input;

/// <summary>
/// Puts our mouse-button, key and character callbacks in front of raylib's own on the window, so
/// the latch hears every event as GLFW delivers it; raylib's callbacks still run after ours.
/// Raylib's polled state alone cannot see a press and release that both land between two frames.
/// </summary>
public sealed unsafe class GlfwInputHooks : IDisposable
{
    private const int LeftButton = 0, Release = 0, ShiftMod = 1, ControlMod = 2;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ButtonCallback(nint window, int button, int action, int mods);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void KeyCallback(nint window, int key, int scancode, int action, int mods);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void CharCallback(nint window, uint codepoint);

    private readonly InputLatch _latch;
    private readonly nint _window;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, nint> _setButton, _setKey, _setChar;
    // Held in fields: GLFW keeps only the function pointers, the delegates must outlive the window.
    private readonly ButtonCallback _onButton;
    private readonly KeyCallback _onKey;
    private readonly CharCallback _onChar;
    private readonly delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibButton;
    private readonly delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> _raylibKey;
    private readonly delegate* unmanaged[Cdecl]<nint, uint, void> _raylibChar;

    private GlfwInputHooks(InputLatch latch, Dictionary<string, nint> glfw)
    {
        _latch = latch;
        _window = (nint)Raylib.GetWindowHandle();
        _setButton = (delegate* unmanaged[Cdecl]<nint, nint, nint>)glfw["glfwSetMouseButtonCallback"];
        _setKey = (delegate* unmanaged[Cdecl]<nint, nint, nint>)glfw["glfwSetKeyCallback"];
        _setChar = (delegate* unmanaged[Cdecl]<nint, nint, nint>)glfw["glfwSetCharCallback"];
        _onButton = OnButton;
        _onKey = OnKey;
        _onChar = OnChar;
        _raylibButton = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)_setButton(_window, Marshal.GetFunctionPointerForDelegate(_onButton));
        _raylibKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)_setKey(_window, Marshal.GetFunctionPointerForDelegate(_onKey));
        _raylibChar = (delegate* unmanaged[Cdecl]<nint, uint, void>)_setChar(_window, Marshal.GetFunctionPointerForDelegate(_onChar));
    }

    /// <summary>Hooks the open window; null when raylib's GLFW functions cannot be found here.</summary>
    public static GlfwInputHooks? Install(InputLatch latch)
    {
        var glfw = RaylibInternals.Find("glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetCharCallback");
        return glfw is null || Raylib.GetWindowHandle() == null ? null : new GlfwInputHooks(latch, glfw);
    }

    private void OnButton(nint window, int button, int action, int mods)
    {
        if (_raylibButton != null) _raylibButton(window, button, action, mods);
        if (button == LeftButton) _latch.Add(WindowEvent.Button(action != Release, Raylib.GetMousePosition()));
    }

    private void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (_raylibKey != null) _raylibKey(window, key, scancode, action, mods);
        // Presses and repeats count (a held Backspace keeps deleting); releases do not.
        if (action != Release && WindowKeys.Map((KeyboardKey)key) is { } mapped)
            _latch.Add(WindowEvent.KeyPress(mapped, (mods & ShiftMod) != 0));
        if (action != Release && (KeyboardKey)key == KeyboardKey.V && (mods & ControlMod) != 0)
            ClipboardPaste.Feed(_latch, Raylib.GetClipboardText_());
    }

    private void OnChar(nint window, uint codepoint)
    {
        if (_raylibChar != null) _raylibChar(window, codepoint);
        _latch.Add(WindowEvent.Character((int)codepoint));
    }

    /// <summary>Gives raylib its callbacks back; called before the window closes.</summary>
    public void Dispose()
    {
        _setButton(_window, (nint)_raylibButton);
        _setKey(_window, (nint)_raylibKey);
        _setChar(_window, (nint)_raylibChar);
    }
}
