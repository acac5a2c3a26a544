/*
 * Fixes the saved form of the coach list and the training slots, and what the camp does when
 * either cannot be read. The first test compares the JSON text itself, since a round trip would
 * not notice renamed fields or renumbered states. The others damage or omit a file, then read it
 * through the camp's ordinary calls.
 */
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

public class CoachFilesTests
{
    [Fact]
    public void Both_files_are_list_files_with_the_fields_in_order_and_the_states_as_numbers()
    {
        using var world = new HubWorld { AgentLevel = 2, Money = 5000 };
        world.WriteCoaches(HubWorld.Coach(2, 1, 0, 0, 0, 1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));
        world.Camp.Start();
        world.Camp.BuyingTrane(0, 0);

        // State numbers come from two separate enums: a hired card is 1, while a running slot is 0
        // and an empty one 2. Renumbering either would change the meaning of existing saves.
        Assert.StartsWith("""{"fighters":[{"Price":2400,"Performance":[1,0,0,0,1],"TrainingTime":600,"Rarity":2,"state":1},""",
            world.Save.ReadAllText(SaveFiles.Coach), StringComparison.Ordinal);
        Assert.Equal("""{"fighters":[{"Performance":[1,0,0,0,1],"LastTime":600,"Rarity":2,"active_time":"22.12.2026 18:00:00","state":0},"""
            + string.Join(",", Enumerable.Repeat("""{"Performance":[0,0,0,0,0],"LastTime":0,"Rarity":0,"active_time":"","state":2}""", 4)) + "]}",
            world.Save.ReadAllText(SaveFiles.ActiveCoach));
    }

    /// <summary>
    /// The cases fail at different depths: text that does not parse, a valid list of the wrong
    /// length, and five entries with a rarity above 6.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"fighters":[{"Price":1200,"Performance":[1,0,0,0,0],"TrainingTime":300,"Rarity":1,"state":0}]}""")] // one coach, not five
    [InlineData("""{"fighters":[{"Rarity":9,"Performance":[9,0,0,0,0]},{},{},{},{}]}""")]
    public void A_damaged_coach_file_is_kept_aside_and_its_good_copy_read(string damage)
    {
        using var world = new HubWorld { AgentLevel = 3 };
        world.Camp.CreateCoachData();
        var drawn = world.Camp.OpenAvailableTrainUI().Select(c => c.Rarity).ToList();
        // Writing straight to the path goes past the save store, so its good copy still holds the
        // drawn list.
        File.WriteAllText(world.Save.PathOf(SaveFiles.Coach), damage);

        Assert.Equal(drawn, world.Camp.OpenAvailableTrainUI().Select(c => c.Rarity));
        Assert.Single(Directory.GetFiles(world.Save.Root, "coach.json.corrupt-*"));
    }

    [Fact]
    public void A_slot_file_lost_with_no_good_copy_starts_again_with_five_empty_slots()
    {
        using var world = new HubWorld();
        File.WriteAllText(world.Save.PathOf(SaveFiles.ActiveCoach), "{");

        Assert.All(world.Camp.Start(), r => Assert.Equal(SlotReading.Empty, r));

        Assert.Equal(5, world.SavedSlots.Length);
    }

    [Fact]
    public void A_market_lost_with_no_good_copy_is_drawn_again_rather_than_shown_empty()
    {
        // No coach file was ever written here, so opening the market has to draw a list and save
        // it.
        using var world = new HubWorld();

        Assert.Equal(5, world.Camp.OpenAvailableTrainUI().Count);
        Assert.Equal(5, world.SavedCoaches.Length);
    }
}
