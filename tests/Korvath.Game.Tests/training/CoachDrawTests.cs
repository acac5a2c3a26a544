/*
 * Checks how a list of five coaches is drawn and saved. The first test scripts the random values,
 * so it fixes the order and range of the draws. The second repeats the draw with a seeded
 * generator and checks the rules at each agent level. The third goes through the camp and its save
 * files.
 */
using Korvath.Engine.Randomness;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

public class CoachDrawTests
{
    [Fact]
    public void Each_coach_takes_four_draws_in_order_rarity_first_attribute_amount_second_attribute()
    {
        // Each row is one coach, with attributes numbered from 1. In the first, rarity 3 gives 2
        // points to attribute 2, and the remaining 3 - 2 = 1 goes to attribute 5.
        var random = new ScriptedRandom().Enqueue(
            3, 2, 2, 5, // rarity 3: two agility, one speed
            6, 1, 6, 1, // rarity 6, all to strength
            1, 4, 1, 4, // rarity 1: both draws hit reaction, the second gives 0
            2, 3, 1, 3, // two attributes drawn the same: both points to endurance
            4, 5, 1, 1);

        var coaches = CoachDraw.Draw(random, agentLevel: 6);

        // The amount is drawn from 1 up to the rarity just drawn, so its upper bound is 3 for the
        // first coach and 6 for the second.
        Assert.Equal(
            new (double, double)[] { (1, 6), (1, 5), (1, 3), (1, 5), (1, 6), (1, 5), (1, 6), (1, 5) },
            random.Draws.Take(8).Select(d => (d.Min, d.Max)));
        Assert.Equal(
            new[] { new[] { 0, 2, 0, 0, 1 }, [6, 0, 0, 0, 0], [0, 0, 0, 1, 0], [0, 0, 2, 0, 0], [3, 0, 0, 0, 1] },
            coaches.Select(c => c.Performance));
        Assert.Equal(new[] { (3, 3600, 900), (6, 7200, 1800), (1, 1200, 300), (2, 2400, 600), (4, 4800, 1200) },
            coaches.Select(c => (c.Rarity, c.Price, c.TrainingTime)));
        Assert.All(coaches, c => Assert.Equal(Trane.State.avaible, c.state));
        // Nothing may stay queued: a coach that skipped its second attribute when no points
        // remained would shift the values of those after it.
        Assert.Equal(0, random.Pending);
    }

    [Theory]
    [InlineData(0, 1)] // a new game: the range is 1..1
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(9, 6)] // no level draws past the top rarity
    public void With_a_fixed_seed_every_coach_follows_the_rules_of_its_agent_level(int level, int highest)
    {
        var random = new XorShiftRandom(25544205);
        var coaches = Enumerable.Range(0, 200).SelectMany(_ => CoachDraw.Draw(random, level)).ToList();

        Assert.All(coaches, c =>
        {
            Assert.InRange(c.Rarity, 1, highest);
            Assert.Equal(c.Rarity, c.Performance.Sum());
            Assert.InRange(c.Performance.Count(p => p > 0), 1, 2);
            Assert.Equal((1200 * c.Rarity, 300 * c.Rarity), (c.Price, c.TrainingTime));
            Assert.Null(RecordBounds.Problem(c));
        });
        // The range check alone would pass if the top rarity never came up, so the maximum must be
        // reached too.
        Assert.Equal(highest, coaches.Max(c => c.Rarity));
    }

    [Fact]
    public void A_new_list_replaces_the_saved_one_whole_and_leaves_the_slots_training()
    {
        using var world = new HubWorld(new XorShiftRandom(7));
        world.AgentLevel = 4;
        world.WriteSlots([world.Running(2, 10), .. HubWorld.EmptySlots(4)]);
        // All five cards start as hired, so a card kept from the old list would show up as active
        // below.
        world.WriteCoaches([.. Enumerable.Repeat(HubWorld.Coach(1), 5).Select(c => { c.state = Trane.State.active; return c; })]);
        var slotsBefore = world.Save.ReadAllText(SaveFiles.ActiveCoach);

        world.Camp.CreateCoachData();

        Assert.All(world.SavedCoaches, c => Assert.Equal(Trane.State.avaible, c.state));
        Assert.Equal(world.Camp.coachList.Select(c => c.Rarity), world.SavedCoaches.Select(c => c.Rarity));
        Assert.Equal(slotsBefore, world.Save.ReadAllText(SaveFiles.ActiveCoach));
    }
}
