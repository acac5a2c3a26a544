using Korvath.Engine.Platform;
using Korvath.Game.Services;

namespace Korvath.Game.State;

/// <summary>
/// A change to the saved state that spans files (a fight's settlement): settings ints, record files
/// and the reports that follow them, gathered here and written as one unit by <see cref="Journal"/>.
/// Reads see what the change has written so far.
/// </summary>
public sealed class SavedChange(SavedRecords records, ISettingsStore settings) : IRecordStore
{
    private readonly JournalRecord _pending = new();

    public JournalRecord Pending => _pending;

    public int GetInt(string key) => _pending.ints.TryGetValue(key, out var value) ? value : settings.GetInt(key);

    public void SetInt(string key, int value) => _pending.ints[key] = value;

    /// <summary>Adds to a balance; refused (false, nothing changed) below 0 or past the largest int.</summary>
    public bool TryAdd(string key, int amount)
    {
        if (!Balances.TrySum(GetInt(key), amount, out var result)) return false;
        SetInt(key, result);
        return true;
    }

    public T? Read<T>(string name) where T : class =>
        _pending.files.TryGetValue(name, out var json) ? Records.FromJson<T>(json) : records.Read<T>(name);

    public T[]? ReadList<T>(string name) =>
        _pending.files.TryGetValue(name, out var json) ? JsonHelper.FromJson<T>(json) ?? [] : records.ReadList<T>(name);

    public bool Write<T>(string name, T record)
    {
        _pending.files[name] = Records.ToJson(record);
        return true;
    }

    public void Report(string achievement, double progress) =>
        _pending.reports.Add(new JournalReport { kind = JournalReport.Achievement, name = achievement, value = progress });

    public void Increment(string achievement, int steps) =>
        _pending.reports.Add(new JournalReport { kind = JournalReport.Steps, name = achievement, value = steps });

    public void LogEvent(string name) => _pending.reports.Add(new JournalReport { kind = JournalReport.Event, name = name });
}
