using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// The five training slots and their file "/active_coach.json". A training is kept as its start on
/// the wall clock, so it goes on while the game is closed; the completion rule settles it on reading.
/// </summary>
public sealed class TrainingSlots(IRecordStore records, TimeProvider wall)
{
    public const int Count = 5;

    private List<ActiveTrane>? _list;

    /// <summary>The slots as last read (read on first use); slot number = list index.</summary>
    public List<ActiveTrane> activeCoachList => _list ??= Load();

    public ActiveTrane this[int slot] => activeCoachList[slot];

    /// <summary>The slots the agent level opens: its value, except that the top level 6 still has five.</summary>
    public static int UsableSlots(int agentLevel) => Math.Clamp(agentLevel, 0, Count);

    public static ActiveTrane EmptySlot() => new();

    /// <summary>Writes five empty slots when there is no slot file to read (missing, or lost with no good copy).</summary>
    public void CreateActiveCoachData() => _list = Load();

    public void SaveActiveTrainData() => SaveActiveTrainData(records);

    /// <summary>Writes the slots to <paramref name="store"/>: the files, or a change still to be committed.</summary>
    public void SaveActiveTrainData(IRecordStore store) => store.Write(SaveFiles.ActiveCoach, new ActiveCoachData { fighters = activeCoachList });

    /// <summary>Forgets the slots as held in memory: the next use reads the file (after a change that was not saved).</summary>
    public void Forget() => _list = null;

    /// <summary>
    /// Reads the slot file again and applies the completion rule to every slot. A finished training
    /// turns complete in memory only; it reaches the file with the next save of the slots.
    /// </summary>
    public SlotReading[] UpdateActiveTrainUI()
    {
        _list = Load();
        return [.. Enumerable.Range(0, Count).Select(Reading)];
    }

    /// <summary>The slot after the completion rule.</summary>
    public SlotReading Reading(int slot)
    {
        var s = Settle(slot);
        return s.state switch
        {
            ActiveTrane.State.complete => SlotReading.Complete,
            ActiveTrane.State.active => Running(s, TrainingStamp.Elapsed(s.active_time, wall.GetUtcNow())),
            _ => SlotReading.Empty,
        };
    }

    /// <summary>Turns a running slot whose time is over complete, in memory.</summary>
    public ActiveTrane Settle(int slot)
    {
        var s = this[slot];
        if (s.state == ActiveTrane.State.active && TrainingStamp.Elapsed(s.active_time, wall.GetUtcNow()) >= s.LastTime)
            s.state = ActiveTrane.State.complete;
        return s;
    }

    private static SlotReading Running(ActiveTrane s, long elapsed) =>
        new(ActiveTrane.State.active, s.LastTime - elapsed, Math.Clamp(elapsed * 100f / s.LastTime, 0f, 100f));

    private List<ActiveTrane> Load()
    {
        if (records.ReadList<ActiveTrane>(SaveFiles.ActiveCoach) is { } saved) return [.. saved];
        _list = [.. Enumerable.Range(0, Count).Select(_ => EmptySlot())];
        SaveActiveTrainData();
        return _list;
    }
}
