/*
 * Exercises the daily window: its three task rows, the three gifts, the warning mark on the main
 * screen and the countdown to the next day. Tasks and gift flags are stored before the CampScreen
 * opens, and the window is then opened with DailyButton. A task goes from active to waiting when
 * its goal is reached, and to complete once its reward is collected. The mark depends on gifts and
 * tasks together, so a test of one has to settle the other first.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Daily;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes.Hub;

public class DailyWindowTests
{
    /// <summary>
    /// Builds a task whose description is a text key made from its id, so the row shows the
    /// sentence in the player's language: id 9 reads "Win 3 fights" in English.
    /// </summary>
    private static Quest Task(int id, int count, int goal, Quest.State state = Quest.State.active, int reward = 2) =>
        new() { id = id, description = "Daily.Task" + id, reward = reward, maxCnt = goal, currentCnt = count, state = state };

    /// <summary>
    /// Opens the camp with the daily window already up. With no tasks given, the rows hold one task
    /// in each state: 1 of 3 active, finished and waiting with 3 tickets, and already collected. A
    /// gift flag of 1 means taken, 0 means still on offer. The caller disposes the screen.
    /// </summary>
    private static CampScreen Daily(string language = "en", bool giftsTaken = false, params Quest[] tasks)
    {
        var camp = new CampScreen(language);
        camp.WriteTasks(tasks.Length > 0 ? tasks : [Task(9, 1, 3), Task(6, 1, 1, Quest.State.waiting, reward: 3), Task(11, 3, 3, Quest.State.complete)]);
        foreach (var key in new[] { SettingsKeys.GetMoney, SettingsKeys.GetGold, SettingsKeys.GetTicket }) camp.Settings.SetInt(key, giftsTaken ? 1 : 0);
        camp.Open();
        camp.Host.Tap("DailyButton");
        return camp;
    }

    [Theory]
    [InlineData("en", "Win 3 fights", "×2")]
    [InlineData("ru", "Одержи 3 победы", "×2")]
    public void The_rows_show_todays_tasks_their_progress_and_reward(string language, string description, string reward)
    {
        using var camp = Daily(language);

        Assert.Equal((description, reward, "1/3"), (camp.Text("Daily1Description"), camp.Text("Daily1Reward"), camp.Text("Daily1Count")));
        Assert.Equal((1f, 3f), (camp.Host.Get<Slider>("Daily1Progress").Value, camp.Host.Get<Slider>("Daily1Progress").Max));
        // Only the waiting row is left clear and can be collected; the active and the complete row
        // are both covered.
        Assert.Equal([true, false, true], new[] { 1, 2, 3 }.Select(n => camp.Shown($"Daily{n}Blackout")));
        Assert.Equal([false, true, false], new[] { 1, 2, 3 }.Select(n => camp.Host.Find($"Daily{n}Collect")!.RequireComponent<Button>().Interactable));
        Assert.True(camp.Shown("Daily3Collected"));
    }

    [Fact]
    public void A_finished_task_pays_its_tickets_once()
    {
        using var camp = Daily();
        camp.Tickets = 4;

        camp.Host.Tap("Daily2Collect");

        // The second task pays 3, so 4 tickets become 7.
        Assert.Equal((7, true, true), (camp.Tickets, camp.Shown("Daily2Collected"), camp.Shown("Daily2Blackout")));
        Assert.False(camp.Host.Get<Button>("Daily2Collect").Interactable);
        // The button is locked by now, so the handler is called directly to prove that a complete
        // task pays nothing more.
        camp.DailyWindow.Completing(camp.DailyWindow.DailyBlocks[1]);
        Assert.Equal(7, camp.Tickets);
        Assert.Equal(Quest.State.complete, camp.Daily.UIFilling()[1].state);
    }

    [Fact]
    public void A_gift_is_taken_once_a_day_and_offered_again_the_next()
    {
        using var camp = Daily();
        camp.Money = 100;

        camp.Host.Tap("GiftMoneyButton");
        Assert.Equal((1600, true, false), (camp.Money, camp.Shown("GiftMoneyTaken"), camp.Host.Get<Button>("GiftMoneyButton").Interactable));
        // The button is no longer interactable, so a raw click at its centre is used to show that
        // the money stays at 1600.
        camp.Host.Click(camp.Host.FindShown("GiftMoneyButton").WorldRect.Center);
        Assert.Equal(1600, camp.Money);

        // The gifts are released as on a new day, and the window is opened again before the tap. A
        // second 1500 takes 1600 to 3100.
        camp.Daily.ActivateDailyReward();
        camp.DailyWindow.Open();
        camp.Host.Tap("GiftMoneyButton");
        Assert.Equal(3100, camp.Money);
    }

    [Fact]
    public void The_warning_mark_shows_while_a_gift_or_a_finished_task_waits()
    {
        // No task is finished, so at first the gifts alone light the mark, and it goes out when
        // the third one is taken.
        using var camp = Daily(giftsTaken: false, tasks: [Task(9, 0, 3), Task(10, 0, 3), Task(11, 0, 3)]);
        Assert.True(camp.Shown("DailyWarning"));

        foreach (var gift in new[] { "GiftMoney", "GiftGold", "GiftTicket" }) camp.Host.Tap(gift + "Button");
        Assert.False(camp.Shown("DailyWarning"));

        // Three updates bring task 9 from 0 to its goal of 3. The window is then filled again
        // before the mark is checked, because the updates were made behind its back.
        camp.Daily.ActiveDailyUpdate(9);
        camp.Daily.ActiveDailyUpdate(9);
        camp.Daily.ActiveDailyUpdate(9);
        camp.DailyWindow.UIFilling();
        camp.DailyWindow.CheckAvailableReward();
        Assert.True(camp.Shown("DailyWarning"));
        camp.Host.Tap("Daily1Collect");
        Assert.False(camp.Shown("DailyWarning"));
    }

    [Fact]
    public void The_window_opens_over_the_screen_and_closes_again()
    {
        using var camp = Daily();
        Assert.Same(camp.Game.App.Overlays.Windows.Top, camp.Host.FindShown("DailyWindow"));

        camp.Host.Tap("DailyClose");

        Assert.False(camp.Shown("DailyWindow"));
        Assert.Null(camp.Game.App.Overlays.Windows.Top);
    }

    [Fact]
    public void A_new_day_draws_the_tasks_before_the_window_first_fills()
    {
        var camp = new CampScreen();
        using var _ = camp;
        // A stored day of 0 does not match the clock's day, so opening the screen has to draw new
        // tasks. No tasks are written here, so the three distinct ids and the filled rows come
        // from that draw.
        camp.Settings.SetInt(SettingsKeys.DailyTime, 0);

        camp.Open();

        Assert.Equal(3, camp.Daily.UIFilling().Select(q => q.id).Distinct().Count());
        Assert.All(camp.DailyWindow.DailyBlocks, row => Assert.NotEqual("", row.Description.Content));
    }

    [Fact]
    public void A_hire_that_finishes_a_task_lights_the_mark_at_once()
    {
        // Hiring counts towards task 11, which stands one short at 2 of 3. The gifts are marked as
        // taken and the other tasks stand at 0, so nothing else can light the mark.
        using var camp = Daily(giftsTaken: true, tasks: [Task(11, 2, 3), Task(9, 0, 3), Task(10, 0, 3)]);
        camp.Host.Tap("DailyClose");
        camp.Money = 5000;
        camp.WriteCoaches(HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));
        Assert.False(camp.Shown("DailyWarning"));

        camp.Host.Tap("Slot1Button");
        camp.Host.Tap("Coach1Buy");

        // Nothing refreshes the window by hand here: the hire itself has to update the mark.
        Assert.True(camp.Shown("DailyWarning"));
    }

    [Theory]
    [InlineData("en", "New tasks in 05:12:09", "New tasks in 05:12:07")]
    [InlineData("ru", "Новые задания через 05:12:09", "Новые задания через 05:12:07")]
    public void The_window_counts_down_to_the_next_day_change(string language, string opened, string later)
    {
        // From 18:47:51 to midnight is 5 hours, 12 minutes and 9 seconds. The clock is fixed so
        // that the text can be compared exactly.
        using var camp = new CampScreen(language, new DateTimeOffset(2026, 5, 14, 18, 47, 51, TimeSpan.Zero));
        camp.WriteTasks(Task(9, 1, 3), Task(6, 0, 1), Task(11, 0, 3));
        camp.Open();
        camp.Host.Tap("DailyButton");

        Assert.Equal(opened, camp.Text("DailyReset"));
        camp.Host.RunFor(2);
        Assert.Equal(later, camp.Text("DailyReset"));
    }

    [Fact]
    public void Past_midnight_the_window_says_the_new_tasks_come_with_the_next_visit()
    {
        // Two seconds before midnight, so the three seconds run below cross into the next day.
        using var camp = new CampScreen("en", new DateTimeOffset(2026, 5, 14, 23, 59, 58, TimeSpan.Zero));
        camp.WriteTasks(Task(9, 1, 3), Task(6, 0, 1), Task(11, 0, 3));
        camp.Open();
        camp.Host.Tap("DailyButton");

        Assert.Equal("New tasks in 00:00:02", camp.Text("DailyReset"));
        camp.Host.RunFor(3);
        // The day change is noticed only when the main screen loads: the tasks shown stay until then.
        Assert.Equal(("New tasks on your next visit", "Win 3 fights"), (camp.Text("DailyReset"), camp.Text("Daily1Description")));
    }

    [Theory]
    [InlineData("en", "+$1,500")]
    [InlineData("ru", "+1\u00A0500\u00A0$")]
    public void The_money_gift_is_written_as_money_in_the_players_language(string language, string amount)
    {
        using var camp = Daily(language);

        Assert.Equal((amount, "+3", "+1"), (camp.Text("GiftMoneyAmount"), camp.Text("GiftGoldAmount"), camp.Text("GiftTicketAmount")));
    }
}
