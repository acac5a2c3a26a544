using Korvath.Engine.Platform;
using Korvath.Game.Services;

namespace Korvath.Game.State;

/// <summary>
/// Reads and writes records in the save folder. Every read checks the record's bounds; a file that
/// does not parse or is out of bounds is kept aside and logged, and the last good copy read instead;
/// without one it reads as missing, so the caller falls back to its documented default.
/// </summary>
public sealed class SavedRecords(SaveFolder save, CorruptFiles corrupt, WriteFailures failures) : IRecordStore
{
    private readonly GoodCopies _copies = new(corrupt);

    public bool Exists(string name) => save.Exists(name);

    /// <summary>Whether anything is saved under the name, readable or not, or a good copy of it.</summary>
    public bool Holds(string name) => GoodCopies.Holds(save.PathOf(name));

    public T? Read<T>(string name) where T : class => _copies.Read(save.PathOf(name), Parse<T>, out _);

    /// <summary>
    /// Reads the record; when the file is unreadable and no good copy is left, writes <paramref name="fresh"/>
    /// in its place (<paramref name="what"/> names it in the log line). A missing file stays missing.
    /// </summary>
    public T? ReadOrStartAgain<T>(string name, Func<T> fresh, string what) where T : class
    {
        var record = _copies.Read(save.PathOf(name), Parse<T>, out var source, what);
        if (source != ReadSource.Unreadable) return record;
        var started = fresh();
        Write(name, started);
        return started;
    }

    public T[]? ReadList<T>(string name) =>
        _copies.Read(save.PathOf(name), text => RecordBounds.CheckedList(JsonHelper.FromJson<T>(text) ?? []), out _);

    private static T Parse<T>(string text) where T : class => RecordBounds.Checked(Records.FromJson<T>(text));

    /// <summary>False when the file could not be written: the failure is reported and the file is as it was.</summary>
    public bool Write<T>(string name, T record) => WriteJson(name, Records.ToJson(record));

    /// <summary>Writes a record already in its JSON form (a journal replays these); false as <see cref="Write{T}"/>.</summary>
    public bool WriteJson(string name, string json)
    {
        try
        {
            save.WriteAllText(name, json);
            return true;
        }
        catch (FileWriteException e)
        {
            failures.Report(e);
            return false;
        }
    }
}
