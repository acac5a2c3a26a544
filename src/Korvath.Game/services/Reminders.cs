using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>
/// The game's reminders: each waits in the reminders file until its time, then goes to the desktop's
/// notification service. When the desktop cannot show one, the game shows it itself
/// (<see cref="NotShown"/>) and says why in one log line for the run.
/// </summary>
public sealed class Reminders(SavedRecords records, IDesktopNotifications desktop, ILog log, Action<Action> onFrameThread)
{
    public const int FirstSlot = 0;
    public const int LastSlot = 4;
    public const int Daily = 10;

    private readonly Dictionary<string, NotificationChannel> _channels = new(StringComparer.Ordinal);
    private List<ScheduledReminder>? _pending;
    private bool _toldUnavailable;

    /// <summary>A due reminder the desktop could not show, on the frame thread.</summary>
    public event Action<ScheduledReminder>? NotShown;

    /// <summary>A reminder was cancelled: whatever shows it goes.</summary>
    public event Action<int>? Withdrawn;

    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    /// <summary>The reminders still waiting, soonest first.</summary>
    public IReadOnlyList<ScheduledReminder> Pending => [.. Loaded().OrderBy(FireTime)];

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    /// <summary>Sets the reminder, in place of one waiting under its id.</summary>
    public void Schedule(ScheduledReminder reminder)
    {
        var pending = Loaded();
        pending.RemoveAll(r => r.id == reminder.id);
        pending.Add(reminder);
        Save();
    }

    /// <summary>Withdraws the reminder: it will not come, and one already shown is closed.</summary>
    public void Cancel(int id)
    {
        if (Loaded().RemoveAll(r => r.id == id) > 0) Save();
        desktop.Close(id);
        Withdrawn?.Invoke(id);
    }

    /// <summary>
    /// Shows the reminders whose time has come. At a start, those that came due while the game was
    /// closed are shown once if they ask for it, and dropped otherwise.
    /// </summary>
    public void Deliver(DateTimeOffset now, bool atStart)
    {
        var due = Loaded().Where(r => FireTime(r) <= now).ToArray();
        if (due.Length == 0) return;
        _pending!.RemoveAll(due.Contains);
        Save();
        foreach (var r in due.OrderBy(FireTime))
            if (!atStart || r.showLate) Show(r);
    }

    private void Show(ScheduledReminder r) =>
        desktop.Show(r.id, r.title, r.text, reason =>
        {
            if (reason is null) return;
            onFrameThread(() =>
            {
                if (!_toldUnavailable) log.Warn($"Desktop notifications unavailable ({reason}); reminders show inside the game");
                _toldUnavailable = true;
                NotShown?.Invoke(r);
            });
        });

    private static DateTimeOffset FireTime(ScheduledReminder r) => WallStamp.TryParse(r.fireTime, out var at) ? at : DateTimeOffset.MinValue;

    private List<ScheduledReminder> Loaded()
    {
        if (_pending is not null) return _pending;
        var saved = records.ReadList<ScheduledReminder>(SaveFiles.Reminders) ?? [];
        // The last word on an id counts, as when it was set.
        _pending = [.. saved.GroupBy(r => r.id).Select(g => g.Last())];
        return _pending;
    }

    private void Save() => records.WriteJson(SaveFiles.Reminders, JsonHelper.ToJson(_pending!.ToArray()));
}
