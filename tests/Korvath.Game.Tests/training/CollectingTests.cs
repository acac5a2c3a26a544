/*
 * Covers collecting a finished training: AddPointsToPlayer raises the attributes, counts daily
 * tasks, logs events, saves and empties the slot. Most tests start from Finished, which puts one
 * overdue coach in slot 0 and lets a refresh mark it complete. Others skip that refresh or replace
 * the slot, to show that collecting judges the slot by the clock itself. The last ones follow the
 * effects on the warning mark and the achievements.
 */
using Korvath.Game.Daily;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

public class CollectingTests
{
    private static HubWorld Finished(int[] performance, params Quest[] tasks)
    {
        var world = new HubWorld();
        // The rarity is the sum of the points, as in a drawn coach. Even rarity 6 trains for only
        // 6 × 300 = 1800 seconds, so a hire 5000 seconds ago is over.
        world.WriteSlots([world.Running(performance.Sum(), 5000, performance), .. HubWorld.EmptySlots(4)]);
        world.WriteTasks(tasks);
        world.Camp.UpdateActiveTrainUI();
        return world;
    }

    /// <summary>
    /// The id decides what is counted: in these tests 1 goes with strength, 2 with agility and 5
    /// with speed.
    /// </summary>
    private static Quest Task(int id, int maxCnt = 5) => new() { id = id, description = "Daily.Task" + id, reward = 2, maxCnt = maxCnt };

    /// <summary>
    /// The int.MaxValue row also guards against overflow: a plain sum would wrap to a negative
    /// number and slip under the upper limit.
    /// </summary>
    [Theory]
    // strength before, points → strength after
    [InlineData(5, 3, 8)]
    [InlineData(995, 4, 999)]
    [InlineData(995, 5, 999)] // never 1000
    [InlineData(996, 3, 999)]
    [InlineData(999, 1, 999)]
    [InlineData(int.MaxValue, 6, 999)]
    public void Collected_points_raise_the_attribute_up_to_999(int before, int points, int after)
    {
        using var world = Finished([points, 0, 0, 0, 0], Task(1));
        world.Player.Strange = before;

        Assert.True(world.Camp.AddPointsToPlayer(0));

        Assert.Equal(after, world.Player.Strange);
    }

    [Fact]
    public void Collecting_a_coach_with_two_attributes_counts_both_tasks_logs_both_events_and_empties_the_slot()
    {
        using var world = Finished([0, 2, 0, 0, 1], Task(2), Task(5), Task(1));

        world.Camp.AddPointsToPlayer(0);

        Assert.Equal((5, 7, 5, 5, 6), (world.Player.Strange, world.Player.Agility, world.Player.Endurance, world.Player.Reaction, world.Player.Speed));
        // A task counts collections, not points: agility rises by 2 but its task only by 1. The
        // strength task stays at 0 because this coach gave no strength.
        Assert.Equal(new[] { 1, 1, 0 }, world.SavedTasks.Select(q => q.currentCnt));
        Assert.Equal(["Agility_up", "Speed_up"], world.Analytics.Events);
        // Two attributes changed, yet the player is saved once for the whole collection.
        Assert.Equal(1, world.Saves);
        var slot = world.SavedSlots[0];
        Assert.Equal((ActiveTrane.State.empty, "", 0, 0, 0), (slot.state, slot.active_time, slot.LastTime, slot.Rarity, slot.Performance.Sum()));
    }

    [Fact]
    public void Two_strength_coaches_count_the_strength_task_twice()
    {
        using var world = new HubWorld();
        // Both slots are still stored as active, with no refresh before they are collected.
        // Strength goes 5 + 2 + 1 = 8, and the second collection brings the task to its maximum of
        // 2, which turns it to waiting.
        world.WriteSlots([world.Running(2, 5000, [2, 0, 0, 0, 0]), world.Running(1, 5000), .. HubWorld.EmptySlots(3)]);
        world.WriteTasks(Task(1, maxCnt: 2), Task(9), Task(10));

        world.Camp.AddPointsToPlayer(0);
        world.Camp.AddPointsToPlayer(1);

        Assert.Equal((2, Quest.State.waiting), (world.SavedTasks[0].currentCnt, world.SavedTasks[0].state));
        Assert.Equal(8, world.Player.Strange);
    }

    [Theory]
    [InlineData(10)] // still training
    [InlineData(-1)] // empty
    public void A_slot_not_finished_gives_nothing(long secondsAgo)
    {
        using var world = Finished([1, 0, 0, 0, 0], Task(1));
        // The slot is swapped in memory after Finished has marked the old one complete, so the
        // refusal must come from the new slot's own state and time. With 10 seconds gone, 290
        // remain.
        if (secondsAgo < 0) world.Camp.activeCoachList[0] = new ActiveTrane();
        else world.Camp.activeCoachList[0] = world.Running(1, secondsAgo);

        Assert.False(world.Camp.AddPointsToPlayer(0));

        Assert.Equal((5, 0, 0), (world.Player.Strange, world.Saves, world.SavedTasks[0].currentCnt));
    }

    [Fact]
    public void A_countdown_that_ran_out_on_screen_is_collected_though_no_refresh_marked_it()
    {
        using var world = new HubWorld();
        world.WriteSlots([world.Running(1, 0), .. HubWorld.EmptySlots(4)]);
        world.WriteTasks(Task(1));
        world.Camp.UpdateActiveTrainUI();
        // The refresh above saw 300 seconds left and kept the slot active; exactly 300 more make
        // it collectable.
        world.Wall.Advance(TimeSpan.FromSeconds(300));

        Assert.True(world.Camp.AddPointsToPlayer(0));
        Assert.Equal(6, world.Player.Strange);
    }

    [Fact]
    public void Collecting_rechecks_the_warning_mark()
    {
        using var world = Finished([1, 0, 0, 0, 0], Task(1, maxCnt: 1));
        // A value of 1 marks a gift as taken, so no gift can light the mark and only the finished
        // task can.
        foreach (var gift in DailyGifts.All) world.Settings.SetInt(gift.Key, 1);
        var marks = new List<bool>();
        world.Daily.WarningChanged += marks.Add;

        world.Camp.AddPointsToPlayer(0);

        Assert.Equal([true], marks); // the task it finished waits to be collected
    }

    /// <summary>
    /// The first achievement needs seven open techniques in all: 2 + 2 + 2 reports nothing, 3 + 2 +
    /// 2 does. All 18 add the second, and six of one kind add that kind's own. The order listed is
    /// the order expected.
    /// </summary>
    public static TheoryData<int, int[], string[]> TechniqueCases => new()
    {
        // tutorial step, open techniques of the six of each kind (hand, foot, ground) → reported
        { 0, [2, 2, 2], [] },
        { 0, [3, 2, 2], [GPGSIds.achievement_hidden_opportunities] },
        { 0, [6, 1, 0], [GPGSIds.achievement_hidden_opportunities, GPGSIds.achievement_boxer] },
        { 0, [0, 6, 0], [GPGSIds.achievement_karate_player] },
        { 0, [6, 6, 6], [GPGSIds.achievement_hidden_opportunities, GPGSIds.achievement_martial_arts_master,
            GPGSIds.achievement_boxer, GPGSIds.achievement_karate_player, GPGSIds.achievement_greppler] },
        { 0, [1, 0, 6], [GPGSIds.achievement_hidden_opportunities, GPGSIds.achievement_greppler] },
        { 7, [6, 6, 6], [] }, // during the tutorial
    };

    [Theory]
    [MemberData(nameof(TechniqueCases))]
    public void Collecting_reports_the_technique_achievements_from_the_rechecked_locks(int tutorialStep, int[] openByKind, string[] reported)
    {
        using var world = Finished([1, 0, 0, 0, 0], Task(1));
        world.Settings.SetInt(SettingsKeys.TutorialStep, tutorialStep);
        // Six checks are added for each kind, with the first openByKind[kind] of them open.
        for (var kind = 0; kind < 3; kind++)
            for (var i = 0; i < 6; i++) world.Techniques.Add(new TechniqueCheck(kind, i < openByKind[kind]));

        world.Camp.AddPointsToPlayer(0);

        Assert.Equal(reported, world.Achievements.Reported);
    }
}
