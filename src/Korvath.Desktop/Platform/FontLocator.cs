/*
 * Asks fontconfig's fc-match for each preferred family in turn and takes the first answer that
 * fits the family. A missing tool counts as no answer. When no family fits, Find takes the first
 * existing path from a fixed list, or returns null if there is none.
 */
using System.Diagnostics;

namespace Korvath.Desktop.Platform;

/// <summary>Finds a sans-serif font with Cyrillic through fontconfig, with known paths as a fallback.</summary>
public static class FontLocator
{
    private static readonly string[] Families = ["Inter", "Noto Sans", "DejaVu Sans", "Liberation Sans", "sans-serif"];

    private static readonly string[] KnownRegular =
    [
        "/usr/share/fonts/opentype/inter/Inter-Regular.otf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    ];

    private static readonly string[] KnownBold =
    [
        "/usr/share/fonts/opentype/inter/Inter-Bold.otf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
    ];

    public static string? Find(bool bold)
    {
        foreach (var family in Families)
        {
            var path = Match($"{family}:lang=ru{(bold ? ":weight=bold" : ":weight=regular")}");
            // fc-match names a substitute when the family is not installed, so the file name must
            // contain the family's first word: for "Noto Sans", NotoSans-Regular.ttf passes and
            // DejaVuSans.ttf does not. The generic sans-serif accepts whatever is offered.
            if (path is not null && (family == "sans-serif" || Path.GetFileName(path).Contains(family.Split(' ')[0], StringComparison.OrdinalIgnoreCase)))
                return path;
        }
        return (bold ? KnownBold : KnownRegular).FirstOrDefault(File.Exists);
    }

    private static string? Match(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(psi);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            // Other formats, such as .ttc collections, count as no match, and the search moves on
            // to the next family.
            var usable = output.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || output.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
            return usable && File.Exists(output) ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when fc-match cannot be started, for example because it is not installed.
            return null;
        }
    }
}
