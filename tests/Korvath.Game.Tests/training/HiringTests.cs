/*
 * Covers BuyingTrane, which hires a coach from the market into a training slot. The tests share a
 * market with known rarities, so the prices are known: 1200 for each point of rarity. One test
 * follows a successful hire through money, slot, card, task, reminder, achievement and sound. The
 * others take the refusals in turn, for money, slot or card, and check that each leaves money and
 * slots as they were.
 */
using Korvath.Game.Daily;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

public class HiringTests
{
    private static HubWorld Market(int agentLevel = 5, int money = 5000)
    {
        var world = new HubWorld { AgentLevel = agentLevel, Money = money };
        // Card 1 costs 2400 and card 2 costs 3600, so the default 5000 pays for either but not
        // both.
        world.WriteCoaches(HubWorld.Coach(1), HubWorld.Coach(2, 0, 1, 0, 0, 1), HubWorld.Coach(3), HubWorld.Coach(4), HubWorld.Coach(1));
        // The task with id 11 stands first because a hire counts towards it; the tests read it as
        // SavedTasks[0].
        world.WriteTasks(new Quest { id = 11, maxCnt = 3 }, new Quest { id = 9, maxCnt = 3 }, new Quest { id = 10, maxCnt = 3 });
        world.Camp.Start();
        world.Camp.OpenAvailableTrainUI();
        return world;
    }

    [Fact]
    public void A_hire_pays_the_price_and_starts_the_coach_in_the_slot_being_filled()
    {
        using var world = Market();

        var hire = world.Camp.BuyingTrane(1, usingSlot: 2);

        Assert.Equal(new Hire(HireOutcome.Hired, 2), hire);
        Assert.Equal(5000 - 2400, world.Money);
        var slot = world.SavedSlots[2];
        Assert.Equal((ActiveTrane.State.active, 600, 2, "22.12.2026 18:00:00"), (slot.state, slot.LastTime, slot.Rarity, slot.active_time));
        Assert.Equal(new[] { 0, 1, 0, 0, 1 }, slot.Performance);
        // The card stays in the list as active instead of being removed, so the positions of the
        // other cards do not shift.
        Assert.Equal(Trane.State.active, world.SavedCoaches[1].state);
        Assert.Equal(1, world.SavedTasks[0].currentCnt);
        // The reminder is kept under the slot number, with the training time as its delay: 2 × 300
        // = 600 seconds.
        Assert.Equal(600, world.Reminders.Pending[2]);
        Assert.Equal([GPGSIds.achievement_gym], world.Achievements.Reported);
        Assert.Equal(GPGSIds.achievement_gym_steps, world.Achievements.Incremented);
        Assert.Equal(["button"], world.Sounds.Played);
    }

    [Fact]
    public void Without_the_money_nothing_is_taken_and_neither_card_nor_slot_changes()
    {
        // One coin short of the 2400 that card 1 costs.
        using var world = Market(money: 2399);
        var before = (world.Save.ReadAllText(SaveFiles.Coach), world.Save.ReadAllText(SaveFiles.ActiveCoach));

        var hire = world.Camp.BuyingTrane(1, usingSlot: 0);

        Assert.Equal(HireOutcome.NotEnoughMoney, hire.Outcome);
        Assert.Equal(2399, world.Money);
        Assert.Equal(before, (world.Save.ReadAllText(SaveFiles.Coach), world.Save.ReadAllText(SaveFiles.ActiveCoach)));
        Assert.Equal(["error"], world.Sounds.Played);
        Assert.Empty(world.Reminders.Pending);
        Assert.Equal(0, world.SavedTasks[0].currentCnt);
    }

    /// <summary>
    /// A named slot is taken or refused, with no fallback: with slot 3 training, a hire for slot 3
    /// fails although others are empty. Only a hire without a slot searches, and only among those
    /// the level opens: at level 2 with 0 and 1 busy it is refused, though 2 to 4 are empty.
    /// </summary>
    [Theory]
    // agent level, slots already training, the slot being filled (-1: none, a market opened by a list refresh) → the slot filled, or -1 refused
    [InlineData(5, new int[0], -1, 0)]
    [InlineData(5, new[] { 0, 1 }, -1, 2)]
    [InlineData(3, new[] { 0, 2 }, -1, 1)]
    [InlineData(2, new[] { 0, 1 }, -1, -1)] // every usable slot trains
    [InlineData(0, new int[0], -1, -1)] // a new game opens none
    [InlineData(6, new[] { 0, 1, 2, 3 }, -1, 4)]
    [InlineData(5, new int[0], 3, 3)]
    [InlineData(5, new[] { 3 }, 3, -1)] // the slot being filled already trains: never overwritten
    [InlineData(2, new int[0], 3, -1)] // a locked slot
    public void A_hire_fills_the_slot_being_filled_else_the_first_usable_empty_one_and_is_refused_before_money_without_one(
        int agentLevel, int[] training, int usingSlot, int filled)
    {
        using var world = Market(agentLevel);
        // The running coaches are set in memory and then saved, so that both the hire and the
        // count from the file below see them.
        foreach (var i in training) world.Camp.activeCoachList[i] = world.Running(1, 10);
        world.Camp.SaveActiveTrainData();

        var hire = world.Camp.BuyingTrane(2, usingSlot < 0 ? null : usingSlot);

        Assert.Equal(filled, hire.Slot);
        Assert.Equal(filled < 0 ? 5000 : 5000 - 3600, world.Money);
        // One more active slot than before proves that the hire did not overwrite a running
        // training.
        Assert.Equal(training.Length + (filled < 0 ? 0 : 1), world.SavedSlots.Count(s => s.state == ActiveTrane.State.active));
        if (filled >= 0) Assert.Equal(3, world.SavedSlots[filled].Rarity);
        else Assert.Equal((HireOutcome.NoSlot, Trane.State.avaible), (hire.Outcome, world.SavedCoaches[2].state));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(1)] // hired already: its card is spent until the next list
    public void A_card_without_a_coach_on_offer_hires_nothing_and_takes_nothing(int id)
    {
        using var world = Market();
        // This leaves 2600, enough to pay 2400 for card 1 again, and slot 1 is open and empty. The
        // refusal can therefore only come from the card.
        world.Camp.BuyingTrane(1, 0);
        var money = world.Money;

        var hire = world.Camp.BuyingTrane(id, 1);

        Assert.Equal(HireOutcome.NoCoach, hire.Outcome);
        Assert.Equal(money, world.Money);
        Assert.Equal(ActiveTrane.State.empty, world.SavedSlots[1].state);
    }
}
