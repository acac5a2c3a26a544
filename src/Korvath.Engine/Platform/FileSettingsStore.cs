using System.Text.Json;

namespace Korvath.Engine.Platform;

/// <summary>The settings store as one JSON file ({"ints":{…},"texts":{…}}), written through atomically on every change.</summary>
public sealed class FileSettingsStore : MemorySettingsStore
{
    private readonly string _path;

    public FileSettingsStore(string path, CorruptFiles corrupt)
    {
        _path = path;
        if (!File.Exists(path)) return;
        try
        {
            var doc = JsonSerializer.Deserialize<SettingsDocument>(File.ReadAllText(path), Reading) ?? new SettingsDocument();
            foreach (var (k, v) in doc.ints ?? []) Ints[k] = v;
            foreach (var (k, v) in doc.texts ?? []) Texts[k] = v ?? "";
        }
        catch (JsonException e)
        {
            corrupt.KeepAside(path, e.Message);
        }
    }

    protected override void Changed() =>
        AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(new SettingsDocument { ints = Ints, texts = Texts }, Indented));

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static readonly JsonSerializerOptions Reading = new() { Converters = { WholeNumberConverter.Instance } };

    private sealed class SettingsDocument
    {
        public Dictionary<string, int>? ints { get; set; }
        public Dictionary<string, string>? texts { get; set; }
    }
}
