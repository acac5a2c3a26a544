/*
 * Covers the reminders that tell the player a training is over or the camp is waiting. The camp's
 * sender schedules them under an id, a clock checks them against wall time, and each due one goes
 * to the desktop or, when that fails, to a toast in the game. Pending reminders are kept in a save
 * file, so several tests restart the game to see what survives. The helpers start a camp and move
 * time; the final test feeds in damaged files.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

public class coachNotTests
{
    private static readonly TimeZoneInfo Moscow = TimeZoneInfo.CreateCustomTimeZone("test+3", TimeSpan.FromHours(3), "test+3", "test+3");

    /// <summary>A screen with the camp's reminder sender on it, started.</summary>
    private static coachNot Camp(TestGame game)
    {
        game.Start(4);
        var sender = game.App.Current!.Root.AddComponent(new coachNot());
        // One step lets the added component start, which registers the channel its reminders use.
        game.Host.Step();
        return sender;
    }

    /// <summary>The camp on a desktop whose notification service does not answer.</summary>
    private static coachNot Offline(TestGame game)
    {
        // Set before the game starts, so the service is already missing at the first attempt to
        // use it. The log line is expected to quote this reason.
        game.Notifications.Unavailable = "no session bus";
        return Camp(game);
    }

    /// <summary>
    /// Moves the wall clock, which decides what is due, and then runs frames for one and a half
    /// check intervals, so that at least one check happens after the jump.
    /// </summary>
    private static void Pass(TestGame game, double seconds)
    {
        game.Wall.Advance(TimeSpan.FromSeconds(seconds));
        game.Host.RunFor(ReminderClock.Every * 1.5);
    }

    private static DateTimeOffset FireTime(ScheduledReminder r)
    {
        Assert.True(WallStamp.TryParse(r.fireTime, out var at));
        return at;
    }

    [Fact]
    public void A_hire_at_noon_with_a_900_second_coach_reminds_at_a_quarter_past_on_the_slots_id()
    {
        var noon = new DateTimeOffset(2026, 12, 23, 12, 0, 0, TimeSpan.FromHours(3));
        using var game = new TestGame(now: noon, zone: Moscow);
        var sender = Camp(game);
        // Puts the clock at exactly noon again after the start-up frames, as the 900 seconds count
        // from the moment of sending.
        game.Wall.Set(noon);
        sender.SendCoachNot(900, 3);

        var reminder = Assert.Single(GameContext.Of(game.App).Reminders.Pending);
        Assert.Equal((3, "01"), (reminder.id, reminder.channel));
        Assert.Equal(new DateTime(2026, 12, 23, 12, 15, 0), TimeZoneInfo.ConvertTime(FireTime(reminder), game.Wall.LocalTimeZone).DateTime);

        // The pair of calls tests the boundary: nothing at 899 seconds, the reminder at 900. Once
        // shown it also leaves the pending list, so it cannot be shown twice.
        Pass(game, 899);
        Assert.Empty(game.Notifications.Shown);
        Pass(game, 1);
        Assert.Equal([(3, "Training complete!", "Your coach is done. Collect the points and get back to work!")], game.Notifications.Shown);
        Assert.Empty(GameContext.Of(game.App).Reminders.Pending);
    }

    [Fact]
    public void A_boost_cancels_its_slots_reminder_and_leaves_the_others()
    {
        using var game = new TestGame();
        var sender = Camp(game);
        sender.SendCoachNot(300, 0);
        sender.SendCoachNot(600, 1);
        sender.RemoveNot(0);

        // After 600 seconds both reminders would be due, so the missing one was really cancelled
        // and not just late.
        Pass(game, 600);

        Assert.Equal([1], game.Notifications.Shown.Select(n => n.Id));
        // Cancelling also asks the desktop to close the notification with that id, in case it is
        // already on screen.
        Assert.Contains(0, game.Notifications.Closed);
    }

    [Fact]
    public void The_camp_registers_its_channel_when_it_starts()
    {
        using var game = new TestGame();
        Camp(game);
        var channel = GameContext.Of(game.App).Reminders.Channels["01"];
        Assert.Equal(("coach", "coaching is done", NotificationImportance.High), (channel.Name, channel.Description, channel.Importance));
    }

    [Fact]
    public void Quitting_from_the_camp_sets_the_daily_reminder_a_day_ahead_and_the_next_start_withdraws_it()
    {
        using var first = new TestGame();
        Camp(first);
        first.App.Quit();
        var daily = Assert.Single(GameContext.Of(first.App).Reminders.Pending);
        // The daily reminder has id 10, outside the slot numbers 0 to 4, so it can neither replace
        // a slot's reminder nor be cancelled with one.
        Assert.Equal((10, "The camp is waiting"), (daily.id, daily.title));
        Assert.Equal(first.Wall.GetUtcNow().AddHours(24), FireTime(daily), TimeSpan.FromSeconds(1));

        // After 30 hours the reminder is 6 hours overdue, yet it must be withdrawn and not shown
        // late, because the player is already back.
        first.Wall.Advance(TimeSpan.FromHours(30));
        using var next = first.Restart();
        Camp(next);
        next.Host.RunFor(2);

        Assert.Empty(next.Notifications.Shown);
        Assert.Empty(GameContext.Of(next.App).Reminders.Pending);
        Assert.Contains(10, next.Notifications.Closed);
    }

    [Fact]
    public void A_slot_reminder_that_came_due_while_the_game_was_closed_is_shown_once_at_the_next_start()
    {
        using var first = new TestGame();
        Camp(first).SendCoachNot(900, 2);
        // The training ended after 15 minutes of this hour. Unlike the daily reminder, this one is
        // still worth showing late.
        first.Wall.Advance(TimeSpan.FromHours(1));

        using var next = first.Restart();
        next.Start(0);
        next.Host.RunFor(1);
        Assert.Equal([2], next.Notifications.Shown.Select(n => n.Id));

        // A further restart proves that showing the reminder also removed it from the saved list.
        using var third = next.Restart();
        third.Start(0);
        third.Host.RunFor(1);
        Assert.Empty(third.Notifications.Shown);
    }

    [Fact]
    public void When_the_desktop_cannot_show_reminders_the_game_shows_each_itself_and_says_so_once()
    {
        using var game = new TestGame();
        var sender = Offline(game);
        sender.SendCoachNot(10, 0);
        sender.SendCoachNot(20, 1);

        Pass(game, 10);
        Assert.True(game.Host.IsShown("ReminderToast"));
        Assert.Equal("Training complete!", game.Host.Get<Text>("ReminderToastTitle").Content);
        Pass(game, 10);
        // Runs past the display time of the second toast, so that the check below finds the screen
        // clear.
        game.Host.RunFor(ReminderToast.ShowSeconds + 0.1);

        Assert.False(game.Host.IsShown("ReminderToast"));
        // Two reminders failed to reach the desktop, but the log may mention it only once.
        Assert.Single(game.Log.Lines, l => l.Contains("Desktop notifications unavailable (no session bus)", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cancelled_reminder_leaves_the_screen_at_once()
    {
        using var game = new TestGame();
        var sender = Offline(game);
        sender.SendCoachNot(10, 4);
        Pass(game, 10);
        Assert.True(game.Host.IsShown("ReminderToast"));

        // Cancelling another slot's reminder must not hide this toast, so the id of the one on
        // screen has to be compared.
        sender.RemoveNot(3);
        Assert.True(game.Host.IsShown("ReminderToast"));
        sender.RemoveNot(4);
        // No frame runs between the cancel and this check, so the toast has to be hidden within
        // the call itself.
        Assert.False(game.Host.IsShown("ReminderToast"));
    }

    /// <summary>
    /// In turn: an id that is neither a slot nor 10, a time in the wrong form, a missing title, a
    /// text with markup in it, and a file cut short. The first four are valid JSON, so parsing
    /// alone would let them through.
    /// </summary>
    [Theory]
    [InlineData("{\"fighters\":[{\"id\":7,\"channel\":\"01\",\"title\":\"x\",\"text\":\"y\",\"fireTime\":\"01.01.2026 00:00:00\",\"showLate\":true}]}")]
    [InlineData("{\"fighters\":[{\"id\":1,\"channel\":\"01\",\"title\":\"x\",\"text\":\"y\",\"fireTime\":\"2026-01-01\",\"showLate\":true}]}")]
    [InlineData("{\"fighters\":[{\"id\":1,\"channel\":\"01\",\"title\":null,\"text\":\"y\",\"fireTime\":\"01.01.2026 00:00:00\",\"showLate\":true}]}")]
    [InlineData("{\"fighters\":[{\"id\":1,\"channel\":\"01\",\"title\":\"x\",\"text\":\"<img src=\\\"/etc/passwd\\\">\",\"fireTime\":\"01.01.2026 00:00:00\",\"showLate\":true}]}")]
    [InlineData("{\"fighters\":[{\"id\":1,\"channel\":\"01\",")]
    public void A_damaged_reminders_file_is_kept_aside_and_shows_nothing(string text)
    {
        using var first = new TestGame();
        first.Save.WriteAllText(SaveFiles.Reminders, text);
        first.Start(4);
        first.Host.RunFor(1);

        Assert.Empty(first.Notifications.Shown);
        // The start carries on despite the bad file, so the error log and the copy set aside are
        // the traces it leaves.
        Assert.Contains(first.Log.Errors, l => l.Contains("reminders.json", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(first.Save.Root, "reminders.json.corrupt-*"));
    }
}
