using Korvath.Desktop.Platform;
using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Game;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Desktop.Hosting;

/// <summary>Puts an app run together from the user folders, the data folder and the desktop stand-ins.</summary>
public sealed class GameRun : IDisposable
{
    public GameRun(Options options, Func<string, string?> env, bool withAudio, TextWriter? echoLog = null)
    {
        Folders = UserFolders.Resolve(options.Home, env);
        Folders.Create();
        Log = new FileLog(Folders.Log, TimeProvider.System, echoLog);
        Log.Info($"Korvath starting; home data={Folders.Data} config={Folders.Config} state={Folders.State}");
        LeftoverTempFiles.RemoveIn(Log, Folders.Data, Folders.Save, Folders.Config, Folders.State);
        DataRoot = DataFolder.Locate(AppContext.BaseDirectory);
        var corrupt = new CorruptFiles(Log, TimeProvider.System);
        var settings = GameSettings.Open(Folders.Settings, corrupt);
        Audio = withAudio ? new RaylibAudio(DataRoot, Log) : null;
        var language = DeviceLanguage.Detect(options.Language, env);
        var platform = new AppPlatform(settings, new SaveFolder(Folders.Save), new DataFolder(DataRoot), Log,
            (IAudio?)Audio ?? new RecordingAudio(), TimeProvider.System, new XorShiftRandom(Environment.ProcessId), language);
        // The headless host runs scripts and the crash loop: no notices on the player's desktop from those.
        Notifications = options.Headless ? null : DBusNotifications.FromEnvironment(env);
        Ladder = new LadderSetup(Folders, options.Ladder, settings, Log);
        var catalogue = AchievementCatalogue.Load(new DataFolder(DataRoot), Log);
        var services = new GameServices(new LocalSignIn(settings), new FileAchievements(Folders.Achievements, corrupt, null, catalogue, TimeProvider.System),
            new FileAnalytics(Folders.Analytics, TimeProvider.System), new LocalDependencyCheck())
        {
            Notifications = (IDesktopNotifications?)Notifications ?? new MemoryNotifications(),
            // The headless host copies and opens nothing on the player's desktop either.
            Clipboard = options.Headless ? new MemoryClipboard() : new RaylibClipboard(),
            Opener = options.Headless ? new MemoryUrlOpener() : new XdgOpener(Log),
            Ladder = Ladder.Access,
        };
        App = KorvathGame.CreateApp(platform, services, new DeveloperMode(options.Dev));
    }

    public UserFolders Folders { get; }
    public FileLog Log { get; }
    public string DataRoot { get; }
    public RaylibAudio? Audio { get; }
    public DBusNotifications? Notifications { get; }
    public App App { get; }
    public LadderSetup Ladder { get; }

    /// <summary>Loads the first scene: the start-up one, or the developer's choice (the switcher is made first then).</summary>
    public void Start(int? scene)
    {
        var first = scene ?? KorvathGame.StartupScene;
        if (first != KorvathGame.StartupScene) KorvathGame.EnsureSwitcher(App);
        App.LoadScene(first);
    }

    public void Dispose()
    {
        Audio?.Dispose();
        Ladder.Dispose();
        Notifications?.Dispose();
        Log.Dispose();
    }
}
