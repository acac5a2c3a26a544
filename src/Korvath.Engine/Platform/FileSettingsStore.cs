using System.Text.Json;

namespace Korvath.Engine.Platform;

/// <summary>
/// The settings store as one JSON file ({"ints":{…},"texts":{…}}), written through atomically on every
/// change. It is read through its last good copy and checked against <c>rule</c> when one is given.
/// </summary>
public sealed class FileSettingsStore : MemorySettingsStore, IWriteFailureSource
{
    private readonly string _path;
    private readonly AtomicWriter _writer;

    public FileSettingsStore(string path, CorruptFiles corrupt, IRecordRule<SettingsValues>? rule = null, AtomicWriter? writer = null)
    {
        _path = path;
        _writer = writer ?? AtomicWriter.Disk;
        var values = new GoodCopies(corrupt).Read(path, text => Parse(text, rule), out var source);
        Source = source;
        if (values is null) return;
        foreach (var (k, v) in values.Ints) Ints[k] = v;
        foreach (var (k, v) in values.Texts) Texts[k] = v;
    }

    /// <summary>Where the values came from when the store was opened.</summary>
    public ReadSource Source { get; }

    /// <summary>A missing file is a fresh install; only a bad file without a good copy leaves the player's values unknown.</summary>
    public override bool Intact => Source != ReadSource.Unreadable;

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

    private static SettingsValues Parse(string text, IRecordRule<SettingsValues>? rule)
    {
        var doc = JsonSerializer.Deserialize<SettingsDocument>(text, Reading) ?? throw new JsonException("null settings");
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (k, v) in doc.texts ?? []) texts[k] = v ?? "";
        var values = new SettingsValues(new Dictionary<string, int>(doc.ints ?? [], StringComparer.Ordinal), texts);
        var problem = rule?.Problem(values);
        return problem is null ? values : throw new InvalidDataException(problem);
    }

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static readonly JsonSerializerOptions Reading = new() { Converters = { WholeNumberConverter.Instance } };

    private sealed class SettingsDocument
    {
        public Dictionary<string, int>? ints { get; set; }
        public Dictionary<string, string>? texts { get; set; }
    }
}
