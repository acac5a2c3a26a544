using System.Text.Json;

namespace Korvath.Engine.Platform;

/// <summary>The settings store as one JSON file ({"ints":{…},"texts":{…}}), written through atomically on every change.</summary>
public sealed class FileSettingsStore : MemorySettingsStore, IWriteFailureSource
{
    private readonly string _path;
    private readonly AtomicWriter _writer;

    public FileSettingsStore(string path, CorruptFiles corrupt, AtomicWriter? writer = null)
    {
        _path = path;
        _writer = writer ?? AtomicWriter.Disk;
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

    public event Action<FileWriteException>? WriteFailed;

    /// <summary>A failed write keeps the value in memory; the next change writes the whole store again.</summary>
    protected override void Changed()
    {
        try
        {
            _writer.WriteAllText(_path, JsonSerializer.Serialize(new SettingsDocument { ints = Ints, texts = Texts }, Indented));
        }
        catch (FileWriteException e) when (WriteFailed is not null)
        {
            WriteFailed(e);
        }
    }

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static readonly JsonSerializerOptions Reading = new() { Converters = { WholeNumberConverter.Instance } };

    private sealed class SettingsDocument
    {
        public Dictionary<string, int>? ints { get; set; }
        public Dictionary<string, string>? texts { get; set; }
    }
}
