using System.Globalization;

namespace Korvath.Engine.Platform;

/// <summary>
/// A file that cannot be parsed is never deleted: it is moved aside as NAME.corrupt-&lt;utc&gt; and logged,
/// so the player's data can still be recovered by hand.
/// </summary>
public sealed class CorruptFiles(ILog log, TimeProvider time)
{
    public string KeepAside(string path, string reason)
    {
        var stamp = time.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        File.Move(path, target);
        log.Error($"Could not read {Path.GetFileName(path)} ({reason}); kept it as {Path.GetFileName(target)} and carried on with the default");
        return target;
    }
}
