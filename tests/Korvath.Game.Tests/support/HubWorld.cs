/*
 * Builds the training camp and the daily tasks over one shared set of seams, with no screen or
 * host running. A test sets balances and the agent level through the settings store, writes
 * coaches, slots and tasks to the save folder, calls Camp or Daily, then reads the saved lists and
 * the recording services to see what changed. The tasks and the camp share one manual clock, so a
 * slot started relative to it has a known time left. Disposing the world deletes its folder.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Timing;
using Korvath.Game.Daily;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Support;

/// <summary>
/// The main screen's models over a temporary save folder, an in-memory settings store, a fake wall
/// clock and recording services; the daily catalogue is the shipped one unless a test gives its own.
/// </summary>
public sealed class HubWorld : IDisposable
{
    public HubWorld(IRandom? random = null, DateTimeOffset? now = null, Quest[]? catalogue = null)
    {
        // The order matters from here on: the records need the folder and the clock, the seams
        // need the records, and the tasks and the camp need the seams. Settings, Log and the
        // recording services already exist, because property initialisers run before the
        // constructor's body.
        Save = new SaveFolder(Directory.CreateTempSubdirectory("korvath-hub").FullName);
        Wall = new ManualTimeProvider(now ?? new DateTimeOffset(2026, 12, 22, 18, 0, 0, TimeSpan.Zero));
        Records = new SavedRecords(Save, new CorruptFiles(Log, Wall), new WriteFailures(Log));
        Random = random ?? new XorShiftRandom(1234);
        Seams = new HubSeams(Records, Settings, Random, Wall, Achievements, Analytics, Log, new SettingsWallet(Settings), Sounds);
        // The catalogue goes in as a function: a given array wins, and the shipped file is read
        // only when the function is called without one.
        Daily = new DailyTasks(Seams, () => catalogue ?? QuestCatalogue.Read(new DataFolder(DataFolder.Locate(AppContext.BaseDirectory)), Log));
        // The camp gets functions rather than values, so an agent level or a Player set after
        // construction, for example in an object initialiser, is what those functions return when
        // next called.
        Camp = new TrainingCamp(Seams, Daily, Reminders, () => Settings.GetInt(SettingsKeys.ManagerLvl),
            new TrainingPlayer(() => Player, () => Saves++, () => Techniques));
        Settings.SetInt(SettingsKeys.FirstRun, 1);
    }

    public SaveFolder Save { get; }
    public ManualTimeProvider Wall { get; }
    public SavedRecords Records { get; }
    public IRandom Random { get; }
    public MemorySettingsStore Settings { get; } = new();
    public MemoryLog Log { get; } = new();
    public MemoryAchievements Achievements { get; } = new();
    public MemoryAnalytics Analytics { get; } = new();
    public RecordingSounds Sounds { get; } = new();
    public RecordingReminders Reminders { get; } = new();
    public HubSeams Seams { get; }
    public DailyTasks Daily { get; }
    public TrainingCamp Camp { get; }

    public Parametres Player { get; set; } = new() { name = "Ivan", surname = "Petrov", Strange = 5, Agility = 5, Endurance = 5, Reaction = 5, Speed = 5 };

    /// <summary>How often the fighter was refreshed and saved.</summary>
    public int Saves { get; private set; }

    /// <summary>What the technique controls answer when asked to re-check their locks.</summary>
    public List<TechniqueCheck> Techniques { get; } = [];

    public int Money { get => Settings.GetInt(SettingsKeys.Money); set => Settings.SetInt(SettingsKeys.Money, value); }
    public int Gold { get => Settings.GetInt(SettingsKeys.Gold); set => Settings.SetInt(SettingsKeys.Gold, value); }
    public int Tickets { get => Settings.GetInt(SettingsKeys.Ticket); set => Settings.SetInt(SettingsKeys.Ticket, value); }
    public int AgentLevel { get => Settings.GetInt(SettingsKeys.ManagerLvl); set => Settings.SetInt(SettingsKeys.ManagerLvl, value); }

    /// <summary>
    /// The saved lists are read through the records at each access, not taken from the camp. A test
    /// must have written the file first, since the result is assumed not to be null.
    /// </summary>
    public Trane[] SavedCoaches => Records.ReadList<Trane>(SaveFiles.Coach)!;
    public ActiveTrane[] SavedSlots => Records.ReadList<ActiveTrane>(SaveFiles.ActiveCoach)!;
    public Quest[] SavedTasks => Records.ReadList<Quest>(SaveFiles.ActiveDaily)!;

    /// <summary>Writes the market as given, five coaches.</summary>
    public void WriteCoaches(params Trane[] coaches) => Records.Write(SaveFiles.Coach, new CoachData { fighters = [.. coaches] });

    public void WriteSlots(params ActiveTrane[] slots) => Records.Write(SaveFiles.ActiveCoach, new ActiveCoachData { fighters = [.. slots] });

    public void WriteTasks(params Quest[] tasks) => Records.Write(SaveFiles.ActiveDaily, new ActiveDailyData { fighters = [.. tasks] });

    /// <summary>
    /// Exactly five performance values are used as given; any other number, none included, gives
    /// the rarity in the first place and zeros after it. Coach(2) thus costs 2400, trains for 600
    /// seconds and performs [2, 0, 0, 0, 0].
    /// </summary>
    public static Trane Coach(int rarity, params int[] performance) => new()
    {
        Rarity = rarity, Price = 1200 * rarity, TrainingTime = 300 * rarity, Performance = performance.Length == 5 ? performance : [rarity, 0, 0, 0, 0],
    };

    /// <summary>A slot training a coach of <paramref name="rarity"/> that started <paramref name="secondsAgo"/> before now.</summary>
    public ActiveTrane Running(int rarity, long secondsAgo, int[]? performance = null, ActiveTrane.State state = ActiveTrane.State.active) =>
        RunningAt(Wall.GetUtcNow(), rarity, secondsAgo, performance, state);

    /// <summary>A slot training a coach of <paramref name="rarity"/> that started <paramref name="secondsAgo"/> before <paramref name="now"/>.</summary>
    public static ActiveTrane RunningAt(DateTimeOffset now, int rarity, long secondsAgo, int[]? performance = null, ActiveTrane.State state = ActiveTrane.State.active) => new()
    {
        Rarity = rarity, LastTime = 300 * rarity, Performance = performance ?? [rarity, 0, 0, 0, 0], state = state,
        active_time = TrainingStamp.Of(now.AddSeconds(-secondsAgo)),
    };

    public static ActiveTrane[] EmptySlots(int count = 5) => [.. Enumerable.Range(0, count).Select(_ => new ActiveTrane())];

    public void Dispose() => Directory.Delete(Save.Root, recursive: true);
}
