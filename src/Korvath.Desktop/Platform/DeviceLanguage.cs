using System.Globalization;

namespace Korvath.Desktop.Platform;

/// <summary>The language of the desktop session: --lang first, then the locale variables, then the runtime's culture.</summary>
public static class DeviceLanguage
{
    public static string Detect(string? option, Func<string, string?> env)
    {
        if (!string.IsNullOrWhiteSpace(option)) return option;
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = env(name);
            if (!string.IsNullOrEmpty(value) && value != "C" && value != "POSIX") return value;
        }
        return CultureInfo.CurrentUICulture.Name;
    }
}
