namespace Korvath.Desktop.Platform;

/// <summary>The window needs an X11 or Wayland session; without one (as over SSH) the game says so instead of crashing.</summary>
public static class DesktopSession
{
    public const string Needed = "korvath needs a desktop session: neither DISPLAY nor WAYLAND_DISPLAY is set (run it on the desktop, or under xvfb-run)";

    public static bool Present(Func<string, string?> env) =>
        !string.IsNullOrEmpty(env("DISPLAY")) || !string.IsNullOrEmpty(env("WAYLAND_DISPLAY"));
}
