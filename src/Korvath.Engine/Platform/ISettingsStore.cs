namespace Korvath.Engine.Platform;

/// <summary>The key-value store of ints and texts. An absent int reads 0, an absent text reads empty.</summary>
public interface ISettingsStore
{
    int GetInt(string key);
    void SetInt(string key, int value);

    /// <summary>Sets several ints as one change; a store kept in a file writes itself once for all of them.</summary>
    void SetInts(IEnumerable<KeyValuePair<string, int>> values)
    {
        foreach (var (key, value) in values) SetInt(key, value);
    }

    string GetString(string key);
    void SetString(string key, string value);
    bool HasKey(string key);

    /// <summary>
    /// False when the store's file could not be read and no good copy was left: the values are then
    /// defaults, not the player's, and must not be taken as a first run.
    /// </summary>
    bool Intact { get; }
}
