using Korvath.Desktop.Platform;
using Korvath.Desktop.Tests.Support;
using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Timing;
using Korvath.Game;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Training;

namespace Korvath.Desktop.Tests.Platform;

/// <summary>The game's reminders reach a notification service on a private session bus, the way a desktop shows them.</summary>
public sealed class DBusNotificationsTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("korvath-dbus-test").FullName;
    private readonly MemoryLog _log = new();
    private readonly ManualTimeProvider _wall = new(new DateTimeOffset(2026, 12, 23, 12, 0, 0, TimeSpan.Zero));

    public void Dispose() => Directory.Delete(_home, recursive: true);

    private static void SkipWithoutDaemon() =>
        Skip.IfNot(PrivateSessionBus.Available, "dbus-daemon is not installed (Debian package dbus-daemon): the session-bus tests are skipped");

    /// <summary>The gallery scene with the camp's reminder sender on it, its notices going to the bus at the address.</summary>
    private (HeadlessHost Host, coachNot Reminders, DBusNotifications Desktop) Game(string? address, string language)
    {
        var desktop = new DBusNotifications(address);
        var settings = new MemorySettingsStore();
        var platform = new AppPlatform(settings, new SaveFolder(Path.Combine(_home, "save")), new DataFolder(DataFolder.Locate(AppContext.BaseDirectory)),
            _log, new RecordingAudio(), _wall, new XorShiftRandom(7), language);
        var app = KorvathGame.CreateApp(platform, GameServices.InMemory(settings) with { Notifications = desktop });
        KorvathGame.EnsureSwitcher(app);
        app.LoadScene(4);
        var host = new HeadlessHost(app, _wall);
        host.Step();
        var sender = app.Current!.Root.AddComponent(new coachNot());
        host.Step();
        return (host, sender, desktop);
    }

    private void Pass(HeadlessHost host, double seconds)
    {
        _wall.Advance(TimeSpan.FromSeconds(seconds));
        host.RunFor(ReminderClock.Every * 1.5);
    }

    private static void Until(HeadlessHost host, Func<bool> condition, string what) => PrivateSessionBus.Await(condition, host.Step, what);

    [SkippableTheory]
    [InlineData("en", "Training complete!", "Your coach is done. Collect the points and get back to work!")]
    [InlineData("ru", "Тренировка окончена!", "Тренер закончил занятие. Забирай очки — и снова за работу!")]
    public async Task A_due_slot_reminder_is_sent_as_a_notice_of_the_game_in_its_language(string language, string summary, string body)
    {
        SkipWithoutDaemon();
        using var bus = PrivateSessionBus.Start();
        using var service = await FakeNotificationService.Start(bus.Address);
        var (host, sender, desktop) = Game(bus.Address, language);
        using (desktop)
        {
            sender.SendCoachNot(300, 2);
            // A pass's frames move the wall clock on as well (by 1.5 s), so this one stops short of the due second.
            Pass(host, 297);
            Assert.Empty(service.Notices);
            Pass(host, 3);
            Until(host, () => !service.Notices.IsEmpty, "the notice reaches the service");
        }
        var notice = Assert.Single(service.Notices);
        Assert.Equal((DBusNotifications.AppName, 0u, summary, body, -1), (notice.AppName, notice.Replaces, notice.Summary, notice.Body, notice.Timeout));
        Assert.Empty(notice.Actions);
        Assert.DoesNotContain(_log.Lines, l => l.Contains("unavailable", StringComparison.Ordinal));
    }

    [SkippableFact]
    public async Task A_slot_sends_its_next_notice_in_place_of_the_last_and_cancelling_closes_it()
    {
        SkipWithoutDaemon();
        using var bus = PrivateSessionBus.Start();
        using var service = await FakeNotificationService.Start(bus.Address);
        var (host, sender, desktop) = Game(bus.Address, "en");
        using (desktop)
        {
            sender.SendCoachNot(60, 1);
            sender.SendCoachNot(90, 3);
            Pass(host, 90);
            Until(host, () => service.Notices.Count == 2, "both notices");
            sender.SendCoachNot(30, 1);
            Pass(host, 30);
            Until(host, () => service.Notices.Count == 3, "the third notice");
            sender.RemoveNot(1);
            sender.RemoveNot(4);
            Until(host, () => !service.Closed.IsEmpty, "the close");
        }
        var notices = service.Notices.ToArray();
        Assert.Equal(notices[0].Id, notices[2].Replaces);
        Assert.NotEqual(notices[0].Id, notices[1].Id);
        Assert.Equal([notices[0].Id], service.Closed);
    }

    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_notification_service_the_game_shows_the_reminder_itself_and_says_so_once(bool busRuns)
    {
        if (busRuns) SkipWithoutDaemon();
        using var bus = busRuns ? PrivateSessionBus.Start() : null;
        var (host, sender, desktop) = Game(bus?.Address, "en");
        using (desktop)
        {
            sender.SendCoachNot(10, 0);
            sender.SendCoachNot(20, 1);
            Pass(host, 10);
            Until(host, () => host.IsShown("ReminderToast"), "the toast");
            Assert.Equal("Training complete!", host.Get<Korvath.Engine.Ui.Text>("ReminderToastTitle").Content);
            Pass(host, 10);
            host.RunFor(2);
        }
        Assert.Single(_log.Lines, l => l.Contains("Desktop notifications unavailable", StringComparison.Ordinal));
        Assert.Empty(GameContext.Of(host.App).Reminders.Pending);
    }
}
