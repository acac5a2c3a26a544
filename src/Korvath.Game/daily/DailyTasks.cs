using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Daily;

/// <summary>
/// Today's three tasks of the main screen and the daily gifts beside them: the draw at a day change,
/// the counts, collecting a finished task's tickets, and the warning mark that something is there to take.
/// </summary>
public sealed class DailyTasks(HubSeams seams, Func<Quest[]> catalogue)
{
    public const int PerDay = 3;

    public DailyGifts Gifts { get; } = new(seams.Settings, seams.Wallet);

    /// <summary>Whether the warning mark shows, told at every check.</summary>
    public event Action<bool>? WarningChanged;

    /// <summary>Draws today's tasks and replaces the task file whole.</summary>
    public void ActiveDailyCreate() =>
        seams.Records.Write(SaveFiles.ActiveDaily, new ActiveDailyData { fighters = GetThreeDailys() });

    /// <summary>Three different catalogue tasks, in the order drawn (fewer only when the catalogue holds fewer).</summary>
    public List<Quest> GetThreeDailys()
    {
        var all = catalogue();
        var picks = UniqueDraw.getUniqueRandomArray(seams.Random, seams.Wall, seams.Log, 0, all.Length, PerDay);
        return [.. picks.Select(i => all[i])];
    }

    public void ActivateDailyReward() => Gifts.ActivateDailyReward();

    /// <summary>What the daily window says of the next day change, on the wall clock now.</summary>
    public string ResetText(Localization.LocalizationTable t) =>
        DailyReset.Text(seams.Wall.GetLocalNow(), seams.Settings.GetInt(SettingsKeys.DailyTime), t);

    public void ActiveDailyUpdate(int id) => ActiveDailyUpdate(id, seams.Records);

    /// <summary>Counts into <paramref name="store"/>: the task file, or a change still to be committed.</summary>
    public void ActiveDailyUpdate(int id, IRecordStore store) => DailyCounting.ActiveDailyUpdate(id, store, seams.Log);

    /// <summary>Today's tasks as the file holds them; none before the first draw.</summary>
    public Quest[] UIFilling() => seams.Records.ReadList<Quest>(SaveFiles.ActiveDaily) ?? [];

    /// <summary>
    /// Collects the first of today's tasks with this id: a finished one is marked collected and then
    /// pays its tickets; anything else pays nothing. The mark is checked again either way.
    /// </summary>
    public bool Completing(int id)
    {
        var tasks = UIFilling();
        var task = Array.Find(tasks, q => q.id == id);
        var paid = false;
        if (task is { state: Quest.State.waiting })
        {
            task.state = Quest.State.complete;
            paid = seams.Records.Write(SaveFiles.ActiveDaily, new ActiveDailyData { fighters = [.. tasks] });
            if (paid) seams.Wallet.ChangeTicket(task.reward);
        }
        CheckAvailableReward();
        return paid;
    }

    /// <summary>Takes a daily gift by its key; the mark is checked again.</summary>
    public bool GetReward(string valute)
    {
        var taken = Gifts.GetReward(valute);
        CheckAvailableReward();
        return taken;
    }

    /// <summary>The mark shows while a gift is untaken or a finished task waits to be collected.</summary>
    public bool CheckAvailableReward()
    {
        var show = Gifts.AnyAvailable || UIFilling().Any(q => q.state == Quest.State.waiting);
        WarningChanged?.Invoke(show);
        return show;
    }
}
