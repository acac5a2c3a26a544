using System.Text.Json;
using Korvath.Engine.Platform;

namespace Korvath.Game.State;

/// <summary>
/// Reads and writes records in the save folder. A file that does not parse is kept aside, logged,
/// and reads as missing, so the caller falls back to its documented default.
/// </summary>
public sealed class SavedRecords(SaveFolder save, CorruptFiles corrupt) : IRecordStore
{
    public bool Exists(string name) => save.Exists(name);

    public T? Read<T>(string name) where T : class
    {
        if (!save.Exists(name)) return null;
        try
        {
            return Records.FromJson<T>(save.ReadAllText(name));
        }
        catch (JsonException e)
        {
            corrupt.KeepAside(save.PathOf(name), e.Message);
            return null;
        }
    }

    public T[]? ReadList<T>(string name)
    {
        if (!save.Exists(name)) return null;
        try
        {
            return JsonHelper.FromJson<T>(save.ReadAllText(name)) ?? [];
        }
        catch (JsonException e)
        {
            corrupt.KeepAside(save.PathOf(name), e.Message);
            return null;
        }
    }

    public void Write<T>(string name, T record) => WriteJson(name, Records.ToJson(record));

    /// <summary>Writes a record already in its JSON form (a journal replays these).</summary>
    public void WriteJson(string name, string json) => save.WriteAllText(name, json);

}
