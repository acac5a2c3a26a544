/*
 * Covers how a training slot is read over time and how the slots are set up when the screen
 * starts. A slot stores its hire moment and its length, and UpdateActiveTrainUI compares these
 * with the wall clock to give a state, the seconds left and a percentage. The refresh changes the
 * list in memory only; a separate save carries it to the file. The last tests cover the first-run
 * draw and the number of slots a level opens.
 */
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

public class CompletionTests
{
    /// <summary>
    /// Seconds left are 300 minus those passed, and progress is the passed share: 75 / 300 gives
    /// 225 left and 25 percent. With the clock set back 120 seconds the time left grows to 420,
    /// while progress stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    // seconds since the hire of a 300-second coach → what the slot shows
    [InlineData(0, ActiveTrane.State.active, 300, 0f)]
    [InlineData(75, ActiveTrane.State.active, 225, 25f)]
    [InlineData(299, ActiveTrane.State.active, 1, 99.666664f)]
    [InlineData(300, ActiveTrane.State.complete, 0, 100f)] // the boundary second
    [InlineData(86_400, ActiveTrane.State.complete, 0, 100f)] // a day with the game closed
    [InlineData(-120, ActiveTrane.State.active, 420, 0f)] // the clock set back: more than the whole time left
    public void A_running_slot_is_read_on_the_wall_clock_in_whole_seconds(long secondsAgo, ActiveTrane.State state, long left, float progress)
    {
        using var world = new HubWorld();
        world.WriteSlots([world.Running(1, secondsAgo), .. HubWorld.EmptySlots(4)]);

        var reading = world.Camp.UpdateActiveTrainUI()[0];

        Assert.Equal((state, left), (reading.State, reading.SecondsLeft));
        Assert.Equal(progress, reading.Progress, 3);
        // The refresh must also update the list in memory, not just the reading it returns.
        Assert.Equal(state, world.Camp.activeCoachList[0].state);
    }

    [Fact]
    public void The_fraction_of_a_second_does_not_count_and_the_stamp_is_utc_in_the_invariant_form()
    {
        // 23:30 at three hours east is 20:30 UTC. Day 4 of month 3 also shows a swapped day and
        // month.
        using var world = new HubWorld(now: new DateTimeOffset(2026, 3, 4, 23, 30, 0, TimeSpan.FromHours(3)));
        world.WriteSlots([world.Running(1, 0), .. HubWorld.EmptySlots(4)]);
        Assert.Equal("04.03.2026 20:30:00", world.SavedSlots[0].active_time);

        // 299.9 seconds count as 299, so one second is left; rounding up would complete the
        // training early.
        world.Wall.Advance(TimeSpan.FromSeconds(299.9));

        var reading = world.Camp.UpdateActiveTrainUI()[0];
        Assert.Equal((ActiveTrane.State.active, 1L), (reading.State, reading.SecondsLeft));
    }

    [Fact]
    public void A_training_found_over_turns_complete_in_memory_and_reaches_the_file_with_the_next_save()
    {
        using var world = new HubWorld();
        world.WriteSlots([world.Running(2, 600), world.Running(1, 0), .. HubWorld.EmptySlots(3)]);

        var readings = world.Camp.UpdateActiveTrainUI();

        Assert.Equal(new[] { ActiveTrane.State.complete, ActiveTrane.State.active, ActiveTrane.State.empty, ActiveTrane.State.empty, ActiveTrane.State.empty },
            readings.Select(r => r.State));
        // The file still says active after the refresh, so code that needs the new state on disk
        // has to save first.
        Assert.Equal(ActiveTrane.State.active, world.SavedSlots[0].state);
        world.Camp.SaveActiveTrainData();
        Assert.Equal(ActiveTrane.State.complete, world.SavedSlots[0].state);
    }

    [Fact]
    public void The_screen_start_makes_five_empty_slots_once_and_keeps_them_after()
    {
        using var world = new HubWorld();

        Assert.All(world.Camp.Start(), r => Assert.Equal(SlotReading.Empty, r));
        Assert.Equal(5, world.SavedSlots.Length);
        Assert.All(world.SavedSlots, s => Assert.Equal((ActiveTrane.State.empty, "", 0, 0, 0), (s.state, s.active_time, s.LastTime, s.Rarity, s.Performance.Sum())));

        // The file now holds a running coach, and creating the slots again must leave it alone;
        // otherwise each visit to the screen would wipe the trainings.
        world.WriteSlots([world.Running(1, 10), .. HubWorld.EmptySlots(4)]);
        world.Camp.CreateActiveCoachData();
        Assert.Equal(ActiveTrane.State.active, world.SavedSlots[0].state);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_a_new_game_draws_its_coach_list_at_the_screen_start(int firstRun, bool drawn)
    {
        using var world = new HubWorld();
        world.Settings.SetInt(SettingsKeys.FirstRun, firstRun);

        world.Camp.Start();

        Assert.Equal(drawn, world.Save.Exists(SaveFiles.Coach));
    }

    /// <summary>
    /// The level is held within 0 and 5: 6 gives 5 and -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 5)] // the top level opens five, as there are no more
    [InlineData(-1, 0)]
    public void The_agent_level_opens_the_slots(int level, int usable)
    {
        Assert.Equal(usable, TrainingSlots.UsableSlots(level));
    }
}
