using System.Globalization;

namespace Korvath.Engine.Platform;

/// <summary>
/// A file that cannot be parsed is never deleted: it is moved aside as NAME.corrupt-&lt;utc&gt; and logged,
/// so the player's data can still be recovered by hand. A folder standing in its place goes aside the same way.
/// </summary>
public sealed class CorruptFiles(ILog log, TimeProvider time)
{
    public ILog Log => log;

    public string KeepAside(string path, string reason, string carriedOnWith = "the default")
    {
        var stamp = time.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        if (Directory.Exists(path)) Directory.Move(path, target);
        else File.Move(path, target);
        log.Error($"Could not read {Path.GetFileName(path)} ({reason}); kept it as {Path.GetFileName(target)} and carried on with {carriedOnWith}");
        return target;
    }
}
