using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Daily;
using Korvath.Game.Scenes.Hub;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Support;

/// <summary>
/// The training camp's panel and the daily window on a small scene of their own, over a whole
/// headless game: give the home its balances and files first, then <see cref="Open"/>.
/// </summary>
public sealed class CampScreen : IDisposable
{
    public static readonly Rect SlotsArea = new(416, 0, 816, 608);
    public static readonly Rect MarketArea = new(0, 0, 400, 608);

    /// <param name="writer">The disk under the game's files, for a test that stops it part-way.</param>
    public CampScreen(string language = "en", DateTimeOffset? now = null, Engine.Platform.AtomicWriter? writer = null)
    {
        Game = new TestGame(language: language, now: now, writer: writer);
        Game.Start(4);
        var app = Game.App;
        Seams = HubSeams.Of(app, new SettingsWallet(app.Settings), Sounds);
        Daily = new DailyTasks(Seams, () => QuestCatalogue.Read(app.Data, app.Log));
        Camp = new TrainingCamp(Seams, Daily, Reminders, () => AgentLevel, new TrainingPlayer(() => Player, () => Saves++, () => []));
        Settings.SetInt(SettingsKeys.FirstRun, 1);
        Settings.SetInt(SettingsKeys.DailyTime, Game.Wall.GetLocalNow().Day);
        AgentLevel = 5;
    }

    public TestGame Game { get; }
    public HubSeams Seams { get; }
    public DailyTasks Daily { get; }
    public TrainingCamp Camp { get; }
    public RecordingSounds Sounds { get; } = new();
    public RecordingReminders Reminders { get; } = new();
    public Parametres Player { get; } = new() { Strange = 5, Agility = 5, Endurance = 5, Reaction = 5, Speed = 5 };
    public int Saves { get; private set; }
    public TeamController Team { get; private set; } = null!;
    public DailyController DailyWindow { get; private set; } = null!;

    public Engine.Platform.ISettingsStore Settings => Game.App.Settings;
    public Engine.Hosting.HeadlessHost Host => Game.Host;
    public int AgentLevel { get => Settings.GetInt(SettingsKeys.ManagerLvl); set => Settings.SetInt(SettingsKeys.ManagerLvl, value); }
    public int Money { get => Settings.GetInt(SettingsKeys.Money); set => Settings.SetInt(SettingsKeys.Money, value); }
    public int Gold { get => Settings.GetInt(SettingsKeys.Gold); set => Settings.SetInt(SettingsKeys.Gold, value); }
    public int Tickets { get => Settings.GetInt(SettingsKeys.Ticket); set => Settings.SetInt(SettingsKeys.Ticket, value); }

    /// <summary>Joins the panel to the scene; with <paramref name="campShown"/> off its window starts hidden, as the main screen's windows may.</summary>
    public CampScreen Open(bool campShown = true)
    {
        // Built apart and then joined, the way a scene is built before it goes live.
        var root = new ScreenObject("CampScene", new Rect(0, 0, 1280, 720));
        var window = root.AddChild("Window0", new Rect(24, 88, 1232, 608));
        var t = GameContext.Texts(Game.App);
        Team = TrainingCampPanel.Build(root, window, SlotsArea, MarketArea, t, Camp);
        DailyWindow = DailyWindowBuilder.Build(root, window.FindRequired("TrainingCamp"), new Rect(SlotsArea.W - 184, 24, 160, 44), t, Daily);
        window.SetActive(campShown);
        Game.App.Current!.Root.Add(root);
        Host.Step();
        return this;
    }

    public void WriteSlots(params ActiveTrane[] slots) =>
        Seams.Records.Write(SaveFiles.ActiveCoach, new ActiveCoachData { fighters = [.. slots, .. HubWorld.EmptySlots(5 - slots.Length)] });

    public void WriteCoaches(params Trane[] coaches) => Seams.Records.Write(SaveFiles.Coach, new CoachData { fighters = [.. coaches] });

    public void WriteTasks(params Quest[] tasks) => Seams.Records.Write(SaveFiles.ActiveDaily, new ActiveDailyData { fighters = [.. tasks] });

    public ActiveTrane Running(int rarity, long secondsAgo, int[]? performance = null) => HubWorld.RunningAt(Game.Wall.GetUtcNow(), rarity, secondsAgo, performance);

    public ActiveTraneUI Slot(int n) => Team.activeTrane[n - 1];

    public string Text(string name) => Host.Get<Text>(name).Plain;

    public bool Shown(string name) => Host.IsShown(name);

    public void Dispose() => Game.Dispose();
}
