/*
 * Keeps settings in two ordinal dictionaries; setters update them first, then call Changed, which
 * FileSettingsStore overrides to save both.
 */
namespace Korvath.Engine.Platform;

public class MemorySettingsStore : ISettingsStore
{
    protected Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);
    protected Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

    public int GetInt(string key) => Ints.TryGetValue(key, out var v) ? v : 0;

    public string GetString(string key) => Texts.TryGetValue(key, out var v) ? v : "";

    public bool HasKey(string key) => Ints.ContainsKey(key) || Texts.ContainsKey(key);

    public virtual bool Intact => true;

    public void SetInt(string key, int value)
    {
        Ints[key] = value;
        Changed();
    }

    public void SetInts(IEnumerable<KeyValuePair<string, int>> values)
    {
        var any = false;
        foreach (var (key, value) in values)
        {
            Ints[key] = value;
            any = true;
        }
        // One call per batch, so three ints cost a file store one write and an empty batch none.
        if (any) Changed();
    }

    public void SetString(string key, string value)
    {
        // Null is stored as empty text, so HasKey still returns true for it.
        Texts[key] = value ?? "";
        Changed();
    }

    protected virtual void Changed() { }
}
