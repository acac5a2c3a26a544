using Korvath.Game.Services;
using Raylib_cs;

namespace Korvath.Desktop.Platform;

/// <summary>The window's clipboard (X11 selection through the window library); needs the window to be open.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public bool SetText(string text)
    {
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetClipboardText(text);
        return true;
    }
}
