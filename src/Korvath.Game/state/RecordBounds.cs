using Korvath.Engine.Platform;
using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.Services;
using Korvath.Game.Training;

namespace Korvath.Game.State;

/// <summary>The bounds of each saved record type, found by type, so every read checks the same way.</summary>
public static class RecordBounds
{
    private static readonly Dictionary<Type, object> Rules = new()
    {
        [typeof(Parametres)] = ParametresBounds.Instance,
        [typeof(Promotion)] = PromotionBounds.Instance,
        [typeof(Quest)] = QuestBounds.Instance,
        [typeof(Trane)] = TraneBounds.Instance,
        [typeof(ActiveTrane)] = ActiveTraneBounds.Instance,
        [typeof(ScheduledReminder)] = ReminderBounds.Instance,
    };

    /// <summary>Lists that hold a fixed number of entries: the screens index them by card and slot.</summary>
    private static readonly Dictionary<Type, int> Lengths = new()
    {
        [typeof(Trane)] = 5,
        [typeof(ActiveTrane)] = 5,
    };

    /// <summary>Null when the record is within its bounds (or its type has none).</summary>
    public static string? Problem<T>(T record)
    {
        if (record is null) return "an empty record";
        return Rules.TryGetValue(typeof(T), out var rule) ? ((IRecordRule<T>)rule).Problem(record) : null;
    }

    /// <summary>The first entry out of bounds, by position.</summary>
    public static string? ListProblem<T>(IReadOnlyList<T> list)
    {
        if (Lengths.TryGetValue(typeof(T), out var length) && list.Count != length) return $"{list.Count} entries, not {length}";
        for (var i = 0; i < list.Count; i++)
            if (Problem(list[i]) is { } problem) return $"entry {i}: {problem}";
        return null;
    }

    public static T Checked<T>(T record) => Problem(record) is { } problem ? throw new InvalidDataException(problem) : record;

    public static T[] CheckedList<T>(T[] list) => ListProblem(list) is { } problem ? throw new InvalidDataException(problem) : list;
}
