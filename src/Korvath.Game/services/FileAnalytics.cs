using System.Globalization;
using System.Text.Json;

namespace Korvath.Game.Services;

/// <summary>Appends each event as a JSON line {"name":…,"utc":…} to a file of the state folder.</summary>
public sealed class FileAnalytics(string path, TimeProvider time) : IAnalytics
{
    public void LogEvent(string name)
    {
        var line = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["name"] = name,
            ["utc"] = time.GetUtcNow().ToString("o", CultureInfo.InvariantCulture),
        });
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllText(path, line + "\n");
    }
}
