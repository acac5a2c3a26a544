using Korvath.Cloud.Store;
using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Timing;
using Korvath.Game.Online;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Support;

/// <summary>
/// A whole game on the headless host: a fresh temporary home, the shipped data folder, fake clocks,
/// in-memory services. Scenes are driven by object names, like a player would. Disposing it
/// removes the home.
/// </summary>
public sealed class TestGame : IDisposable
{
    public TestGame(IRandom? random = null, string language = "en", DateTimeOffset? now = null, AtomicWriter? writer = null, TimeZoneInfo? zone = null,
        bool developer = false, IUserStore? ladder = null, OnlineAccess? access = null)
        : this(Directory.CreateTempSubdirectory("korvath-game-test").FullName, random, language, now, writer, zone, developer, ladder, access)
    {
    }

    private TestGame(string home, IRandom? random, string language, DateTimeOffset? now, AtomicWriter? writer, TimeZoneInfo? zone, bool developer = false,
        IUserStore? ladder = null, OnlineAccess? access = null)
    {
        Home = home;
        Wall = new ManualTimeProvider(now ?? new DateTimeOffset(2026, 12, 22, 18, 0, 0, TimeSpan.Zero), zone);
        Settings = GameSettings.Open(SettingsPath, new CorruptFiles(Log, Wall), writer);
        Save = new SaveFolder(Path.Combine(Home, "save"), writer);
        Directory.CreateDirectory(Save.Root);
        Services = GameServices.InMemory(Settings) with { Achievements = Achievements, Analytics = Analytics, Ladder = access ?? OnlineAccess.InMemory(ladder) };
        Platform = new AppPlatform(Settings, Save, new DataFolder(DataFolder.Locate(AppContext.BaseDirectory)), Log, Audio, Wall,
            random ?? new XorShiftRandom(1234), language);
        App = KorvathGame.CreateApp(Platform, Services, new DeveloperMode(developer));
        Host = new HeadlessHost(App, Wall);
    }

    public string Home { get; }
    public ManualTimeProvider Wall { get; }
    public MemoryLog Log { get; } = new();
    public RecordingAudio Audio { get; } = new();
    public MemoryAchievements Achievements { get; } = new();
    public MemoryAnalytics Analytics { get; } = new();
    public MemoryNotifications Notifications => (MemoryNotifications)Services.Notifications;
    public FileSettingsStore Settings { get; }
    public SaveFolder Save { get; }
    public GameServices Services { get; }
    public AppPlatform Platform { get; }
    public App App { get; }
    public HeadlessHost Host { get; }

    public GameContext Context => GameContext.Of(App);

    public string SettingsPath => Path.Combine(Home, "settings.json");

    /// <summary>
    /// A later run of the game over the same home; <paramref name="between"/> acts on the home in
    /// between, the way a crash or a damaged disk would. Whichever game is disposed removes the home.
    /// </summary>
    public TestGame Restart(Action<TestGame>? between = null)
    {
        between?.Invoke(this);
        return new TestGame(Home, null, "en", Wall.GetUtcNow(), null, Wall.LocalTimeZone);
    }

    /// <summary>Loads a scene directly (a developer start), with the switcher in place.</summary>
    public TestGame Start(int scene)
    {
        if (scene != KorvathGame.StartupScene) KorvathGame.EnsureSwitcher(App);
        App.LoadScene(scene);
        Host.Step();
        return this;
    }

    /// <summary>The scenes loaded so far, by number.</summary>
    public IEnumerable<int> Loaded => App.LoadHistory.Select(h => h.Index);

    public void Dispose()
    {
        if (Directory.Exists(Home)) Directory.Delete(Home, recursive: true);
    }
}
