using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Timing;
using Korvath.Game.Daily;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Daily;

public class DailyTasksTests
{
    private static Quest Task(int id, Quest.State state = Quest.State.active, int reward = 3) =>
        new() { id = id, description = "Daily.Task" + id, reward = reward, maxCnt = 2, currentCnt = state == Quest.State.active ? 0 : 2, state = state };

    [Fact]
    public void The_draw_reseeds_from_the_millisecond_and_takes_three_distinct_catalogue_tasks_in_the_order_drawn()
    {
        var random = new ScriptedRandom().Enqueue(4, 0, 2);
        var catalogue = Enumerable.Range(1, 6).Select(i => Task(i)).ToArray();
        using var world = new HubWorld(random, new DateTimeOffset(2026, 12, 22, 18, 0, 0, 437, TimeSpan.Zero), catalogue);

        world.Daily.ActiveDailyCreate();

        Assert.Equal([437], random.Seeds);
        Assert.Equal(new (double, double)[] { (0, 5), (0, 4), (0, 3) }, random.Draws.Select(d => (d.Min, d.Max)));
        // pool 1..6: index 4 → 5; pool 1,2,3,4,6: index 0 → 1; pool 2,3,4,6: index 2 → 4
        Assert.Equal(new[] { 5, 1, 4 }, world.SavedTasks.Select(q => q.id));
    }

    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(10, 13, 3)]
    [InlineData(0, 2, 2)] // a range smaller than asked gives what it holds
    [InlineData(0, 0, 0)]
    public void The_distinct_draw_never_repeats_a_number(int min, int max, int drawn)
    {
        var random = new XorShiftRandom(1);
        var wall = new ManualTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        for (var ms = 0; ms < 1000; ms += 37)
        {
            wall.Set(new DateTimeOffset(2026, 1, 1, 0, 0, 0, ms, TimeSpan.Zero));
            var result = UniqueDraw.getUniqueRandomArray(random, wall, new MemoryLog(), min, max, 3);
            Assert.Equal(drawn, result.Distinct().Count());
            Assert.All(result, n => Assert.InRange(n, min, max - 1));
        }
    }

    [Fact]
    public void The_shipped_catalogue_holds_fresh_tasks_of_distinct_known_ids_with_texts_in_both_languages()
    {
        using var game = new TestGame();
        var catalogue = QuestCatalogue.Read(game.App.Data, game.Log);
        var texts = GameContext.Texts(game.App);

        Assert.InRange(catalogue.Length, 8, 11);
        Assert.Equal(catalogue.Length, catalogue.Select(q => q.id).Distinct().Count());
        Assert.All(catalogue, q =>
        {
            Assert.InRange(q.id, 1, 11);
            Assert.Equal((0, Quest.State.active), (q.currentCnt, q.state));
            Assert.True(q.maxCnt >= 1 && q.reward >= 1, q.description);
            Assert.True(texts.Has(q.description), q.description);
        });
    }

    [Fact]
    public void Collecting_a_waiting_task_pays_its_tickets_once()
    {
        using var world = new HubWorld { Tickets = 1 };
        world.WriteTasks(Task(9), Task(7, Quest.State.waiting, reward: 3), Task(10));

        Assert.True(world.Daily.Completing(7));
        Assert.False(world.Daily.Completing(7));

        Assert.Equal(4, world.Tickets);
        Assert.Equal(new[] { Quest.State.active, Quest.State.complete, Quest.State.active }, world.SavedTasks.Select(q => q.state));
    }

    [Theory]
    [InlineData(9)]  // still counting
    [InlineData(10)] // collected already
    [InlineData(4)]  // not among today's tasks
    public void Collecting_a_task_that_does_not_wait_pays_nothing(int id)
    {
        using var world = new HubWorld { Tickets = 1 };
        world.WriteTasks(Task(9), Task(7, Quest.State.waiting), Task(10, Quest.State.complete));
        var before = world.Save.ReadAllText(SaveFiles.ActiveDaily);

        Assert.False(world.Daily.Completing(id));

        Assert.Equal(1, world.Tickets);
        Assert.Equal(before, world.Save.ReadAllText(SaveFiles.ActiveDaily));
    }

    [Fact]
    public void Counting_on_the_main_screen_stops_at_the_goal()
    {
        using var world = new HubWorld();
        world.WriteTasks(Task(11), Task(9), Task(10));

        for (var i = 0; i < 4; i++) world.Daily.ActiveDailyUpdate(11);

        Assert.Equal((2, Quest.State.waiting), (world.SavedTasks[0].currentCnt, world.SavedTasks[0].state));
    }

    [Theory]
    // key → balance it pays into, amount
    [InlineData(SettingsKeys.GetMoney, SettingsKeys.Money, 1500)]
    [InlineData(SettingsKeys.GetGold, SettingsKeys.Gold, 3)]
    [InlineData(SettingsKeys.GetTicket, SettingsKeys.Ticket, 1)]
    public void A_gift_pays_once_a_day_and_again_after_the_day_change(string key, string balance, int amount)
    {
        using var world = new HubWorld();
        world.Settings.SetInt(balance, 10);

        Assert.True(world.Daily.GetReward(key));
        Assert.False(world.Daily.GetReward(key));
        Assert.Equal((10 + amount, 1), (world.Settings.GetInt(balance), world.Settings.GetInt(key)));

        world.Daily.ActivateDailyReward();
        Assert.True(world.Daily.GetReward(key));
        Assert.Equal(10 + 2 * amount, world.Settings.GetInt(balance));
    }

    [Fact]
    public void A_key_that_names_no_gift_pays_nothing()
    {
        using var world = new HubWorld();

        Assert.False(world.Daily.GetReward(SettingsKeys.Money));

        Assert.Equal((0, 0, 0), (world.Money, world.Gold, world.Tickets));
    }

    [Theory]
    // gifts taken, task states → the mark shows
    [InlineData(new[] { 1, 1, 1 }, new[] { Quest.State.active, Quest.State.complete, Quest.State.complete }, false)]
    [InlineData(new[] { 1, 0, 1 }, new[] { Quest.State.complete, Quest.State.complete, Quest.State.complete }, true)] // an untaken gift
    [InlineData(new[] { 1, 1, 1 }, new[] { Quest.State.active, Quest.State.waiting, Quest.State.complete }, true)]
    [InlineData(new[] { 0, 0, 0 }, new Quest.State[0], true)] // before the first draw
    [InlineData(new[] { 1, 1, 1 }, new Quest.State[0], false)]
    public void The_warning_mark_shows_while_a_gift_or_a_finished_task_waits(int[] taken, Quest.State[] states, bool shown)
    {
        using var world = new HubWorld();
        for (var i = 0; i < 3; i++) world.Settings.SetInt(DailyGifts.All[i].Key, taken[i]);
        if (states.Length > 0) world.WriteTasks([.. states.Select((s, i) => Task(9 + i, s))]);
        var marks = new List<bool>();
        world.Daily.WarningChanged += marks.Add;

        Assert.Equal(shown, world.Daily.CheckAvailableReward());
        Assert.Equal([shown], marks);
    }

    [Fact]
    public void Taking_the_last_gift_and_collecting_the_last_task_clear_the_mark()
    {
        using var world = new HubWorld();
        world.WriteTasks(Task(7, Quest.State.waiting), Task(9, Quest.State.complete), Task(10, Quest.State.complete));
        var marks = new List<bool>();
        world.Daily.WarningChanged += marks.Add;

        foreach (var gift in DailyGifts.All) world.Daily.GetReward(gift.Key);
        world.Daily.Completing(7);

        Assert.Equal([true, true, true, false], marks);
    }
}
