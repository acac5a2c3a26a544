using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvath.Desktop.Platform;

/// <summary>
/// Finds functions the loaded raylib library carries but does not export (the GLFW built into
/// it): their place in the file's symbol table, shifted by where the library was loaded, which
/// an exported function tells.
/// </summary>
public static class RaylibInternals
{
    private const string Anchor = "GetWindowHandle";

    /// <summary>The address of every named function, or null when they cannot all be found (another OS, a stripped library).</summary>
    public static Dictionary<string, nint>? Find(params string[] names)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, Anchor, out var anchor))
            return null;
        var path = MappedFile(anchor);
        var symbols = path is null ? null : ElfSymbols.Read(path, [.. names, Anchor]);
        if (symbols is null || !symbols.TryGetValue(Anchor, out var anchorValue) || !names.All(symbols.ContainsKey)) return null;
        var shift = anchor - (nint)anchorValue;
        return names.ToDictionary(n => n, n => shift + (nint)symbols[n], StringComparer.Ordinal);
    }

    /// <summary>The file mapped at an address of this process.</summary>
    private static string? MappedFile(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[0].Split('-') is not [var from, var to]) continue;
            var at = (ulong)address;
            if (at >= ulong.Parse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                && at < ulong.Parse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture))
                return File.Exists(fields[5].Trim()) ? fields[5].Trim() : null;
        }
        return null;
    }
}
