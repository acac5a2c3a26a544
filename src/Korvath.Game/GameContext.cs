using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;
using Korvath.Game.Localization;
using Korvath.Game.Scenes;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game;

/// <summary>What the game's behaviours share during one app run, held by the app (never static).</summary>
public sealed class GameContext
{
    public GameContext(App app, GameServices services)
    {
        Services = services;
        Corrupt = new CorruptFiles(app.Log, app.Wall);
        Failures = new WriteFailures(app.Log);
        Records = new SavedRecords(app.Save, Corrupt, Failures);
        foreach (var store in new object[] { app.Settings, services.Achievements }.OfType<IWriteFailureSource>())
            store.WriteFailed += Failures.Report;
        Scenes = new SceneChanger();
        Journal = new Journal(app.Save, Records, app.Settings, services, Failures, app.Log);
        Reminders = new Reminders(Records, services.Notifications, app.Log, app.Schedule);
    }

    public GameServices Services { get; }
    public CorruptFiles Corrupt { get; }
    public WriteFailures Failures { get; }
    public SavedRecords Records { get; }
    public SceneChanger Scenes { get; }

    /// <summary>Writes changes that span files all or nothing (a fight's settlement).</summary>
    public Journal Journal { get; }

    /// <summary>The reminders waiting for their time and their way to the desktop.</summary>
    public Reminders Reminders { get; }

    public static GameContext Of(App app) => app.Services.Get<GameContext>();

    public static LocalizationTable Texts(App app) => app.Services.Get<LocalizationTable>();
}
