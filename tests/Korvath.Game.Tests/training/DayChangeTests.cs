/*
 * Covers the daily reset that CheckDayChange makes. It compares the local day of the month with
 * the stored one and, when they differ, draws new coaches and tasks, offers the gifts again and
 * stores the new day. The tests start with no coach or task file and with the gifts taken, so each
 * effect of a change is visible. The last test fixes the order of those steps.
 */
using Korvath.Engine.Timing;
using Korvath.Game.Daily;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Training;

public class DayChangeTests
{
    private static HubWorld World(DateTimeOffset now, int dailyTime)
    {
        var world = new HubWorld(now: now) { AgentLevel = 3 };
        world.Settings.SetInt(SettingsKeys.DailyTime, dailyTime);
        // Marks the gifts as taken, so finding one available later proves that the reset ran.
        foreach (var gift in DailyGifts.All) world.Settings.SetInt(gift.Key, 1);
        return world;
    }

    /// <summary>
    /// The clock stands at day 22. A stored 0 matches no day of a month, so a first run always
    /// counts as a change.
    /// </summary>
    [Theory]
    [InlineData(22, false)]
    [InlineData(21, true)]
    [InlineData(0, true)] // the first run
    public void A_new_day_of_the_month_draws_a_list_and_tasks_and_offers_the_gifts_again(int dailyTime, bool changed)
    {
        using var world = World(new DateTimeOffset(2026, 12, 22, 18, 0, 0, TimeSpan.Zero), dailyTime);

        Assert.Equal(changed, world.Camp.CheckDayChange());

        Assert.Equal(changed ? 22 : dailyTime, world.Settings.GetInt(SettingsKeys.DailyTime));
        Assert.Equal(changed, world.Save.Exists(SaveFiles.Coach));
        Assert.Equal(changed, world.Save.Exists(SaveFiles.ActiveDaily));
        if (changed) Assert.Equal(3, world.SavedTasks.Select(q => q.id).Distinct().Count());
        Assert.All(DailyGifts.All, g => Assert.Equal(changed, world.Daily.Gifts.IsAvailable(g.Key)));
    }

    [Fact]
    public void The_same_day_of_a_later_month_is_no_new_day()
    {
        // Only the day number is stored, so 22 December and 22 January compare as equal.
        using var world = World(new DateTimeOffset(2027, 1, 22, 9, 0, 0, TimeSpan.Zero), dailyTime: 22);

        Assert.False(world.Camp.CheckDayChange());
        Assert.False(world.Save.Exists(SaveFiles.ActiveDaily));
    }

    [Fact]
    public void The_day_is_the_local_one()
    {
        // 23:30 UTC on the 22nd is already the 23rd three hours east
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(3), "east", "east");
        using var world = World(new DateTimeOffset(2026, 12, 22, 23, 30, 0, TimeSpan.Zero), dailyTime: 22);
        // This clock shows the same instant as the world's, but with the eastern zone as local,
        // where it is 02:30 on the 23rd.
        var clock = new ManualTimeProvider(world.Wall.GetUtcNow(), zone);
        var day = new Game.Training.DayChange(world.Settings, clock, world.Camp.Market, world.Daily);

        Assert.True(day.Check());
        Assert.Equal(23, world.Settings.GetInt(SettingsKeys.DailyTime));
    }

    [Fact]
    public void A_day_change_the_game_stopped_in_is_made_again_at_the_next_start()
    {
        using var world = World(new DateTimeOffset(2026, 12, 22, 18, 0, 0, TimeSpan.Zero), dailyTime: 21);
        // a catalogue that throws stands for a stop in the middle of the change
        var stopping = new DailyTasks(world.Seams, () => throw new IOException("stopped"));
        var day = new Game.Training.DayChange(world.Settings, world.Wall, world.Camp.Market, stopping);

        Assert.Throws<IOException>(() => day.Check());
        // The day must be stored after the tasks are drawn. Stored earlier, the next start would
        // see day 22 as done and leave the player without new tasks.
        Assert.Equal(21, world.Settings.GetInt(SettingsKeys.DailyTime));

        Assert.True(world.Camp.CheckDayChange());
        Assert.Equal(3, world.SavedTasks.Length);
    }
}
