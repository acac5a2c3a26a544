/*
 * Checks that a boost ends a running training at once for as much gold as the coach's rarity, or
 * changes nothing at all. Each test writes the slots, calls the camp and compares the gold, the
 * saved slot and the recorded services.
 */
using Korvath.Game.Daily;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

public class BoostTests
{
    [Theory]
    // gold held, rarity 4 → boosted
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(10, true)]
    public void A_boost_costs_the_rarity_in_gold_and_needs_all_of_it(int gold, bool boosted)
    {
        using var world = new HubWorld { Gold = gold };
        // Rarity 4 trains for 1200 seconds, so a start 100 seconds ago leaves 1100 and stands at
        // 100 / 12, about 8.3 percent.
        world.WriteSlots([world.Running(4, 100), .. HubWorld.EmptySlots(4)]);
        world.WriteTasks([.. new[] { 1, 11, 10 }.Select(id => new Quest { id = id, maxCnt = 3 })]);
        var tasks = world.Save.ReadAllText(SaveFiles.ActiveDaily);
        world.Camp.UpdateActiveTrainUI();
        // A pending reminder is planted so the test can see a boost remove it and a refused boost
        // leave it.
        world.Reminders.SendCoachNot(0, 1100);

        Assert.Equal((4, boosted), (world.Camp.BoostPrice(0), world.Camp.CanBoost(0)));
        Assert.Equal(boosted, world.Camp.BtnBoost(0));

        Assert.Equal(boosted ? gold - 4 : gold, world.Gold);
        Assert.Equal(boosted ? ActiveTrane.State.complete : ActiveTrane.State.active, world.SavedSlots[0].state);
        Assert.Equal(!boosted, world.Reminders.Pending.ContainsKey(0));
        Assert.Equal(boosted ? ["coach_boost"] : [], world.Analytics.Events);
        Assert.Equal(boosted ? ["boost"] : [], world.Sounds.Played);
        Assert.Equal(tasks, world.Save.ReadAllText(SaveFiles.ActiveDaily)); // a boost counts no task: its points count when collected
        Assert.Equal(boosted ? SlotReading.Complete : new SlotReading(ActiveTrane.State.active, 1100, 100 / 12f), world.Camp.UpdateActiveTrainUI()[0]);
    }

    [Theory]
    [InlineData(1200)] // over already: the refresh shows it done, nothing to pay for
    [InlineData(-1)]   // an empty slot
    public void A_slot_with_nothing_running_takes_no_boost_and_no_gold(long secondsAgo)
    {
        using var world = new HubWorld { Gold = 50 };
        // A negative number is a marker for an empty slot, not a start in the future.
        world.WriteSlots([secondsAgo < 0 ? new ActiveTrane() : world.Running(4, secondsAgo), .. HubWorld.EmptySlots(4)]);

        Assert.False(world.Camp.BtnBoost(0));

        Assert.Equal((50, 0), (world.Gold, world.Camp.BoostPrice(0)));
        Assert.Empty(world.Analytics.Events);
    }
}
