using System.Text.Json;
using Korvath.Engine.Platform;

namespace Korvath.Game.Localization;

/// <summary>
/// The localization table: dotted keys, each with its "English" and "Russian" text. A key the
/// table lacks reads as empty, and is logged once so a missing text is found quickly.
/// </summary>
public sealed class LocalizationTable
{
    public const string English = "English";
    public const string Russian = "Russian";

    private readonly Dictionary<string, Dictionary<string, string>> _entries;
    private readonly HashSet<string> _reported = [];
    private readonly ILog? _log;

    public LocalizationTable(Dictionary<string, Dictionary<string, string>> entries, ILog? log = null)
    {
        _entries = entries;
        _log = log;
    }

    public string Language { get; set; } = English;

    public IEnumerable<string> Keys => _entries.Keys;

    public static LocalizationTable Load(DataFolder data, string name, ILog? log = null)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(data.ReadAllText(name + ".json"))
            ?? throw new JsonException($"{name}.json is empty");
        return new LocalizationTable(entries, log);
    }

    public bool Has(string key) => _entries.ContainsKey(key);

    public string Get(string key)
    {
        if (_entries.TryGetValue(key, out var texts) && texts.TryGetValue(Language, out var text)) return text;
        if (_reported.Add(key)) _log?.Warn($"No {Language} text for '{key}'");
        return "";
    }

    /// <summary>"Russian" on a Russian device, "English" everywhere else.</summary>
    public static string LanguageFor(string deviceLanguage) =>
        deviceLanguage.StartsWith("ru", StringComparison.OrdinalIgnoreCase) || deviceLanguage.Equals(Russian, StringComparison.OrdinalIgnoreCase)
            ? Russian
            : English;
}
