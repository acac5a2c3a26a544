/*
 * Follows the agent's level from the camp screen through its effects: the price in gold, the
 * training slots, the promotions that open and the money bonus. Levels 1 to 5 are bought one at a
 * time with the upgrade button, while the VIP agent jumps straight to 6. The tests compare the
 * stored setting, the live objects and the texts shown, since an upgrade has to change all three.
 */
using Korvath.Engine.Ui;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Scenes.Hub;

public class AgentTests
{
    [Fact]
    public void From_the_first_run_the_agent_climbs_to_level_5_paying_10_to_50_gold()
    {
        // The first upgrade costs 10, so 11 gold leaves 1, too little for the next price of 20,
        // and the button is disabled.
        using var game = MainScreen.Open(gold: 11);
        game.Host.Tap("CampButton");
        var upgrade = game.Host.Get<Button>("AgentUpgrade");
        game.Host.Tap("AgentUpgrade");
        Assert.Equal((1, 1, 1), (game.Settings.GetInt(SettingsKeys.ManagerLvl), game.Agent().Lvl, game.Settings.GetInt(SettingsKeys.Gold)));
        Assert.Equal(("Agent 1 lvl", "1", "5%", "20"), (game.Shown("Manager_Lvl"), game.Shown("Max_coach"), game.Shown("Money_increase"), game.Shown("LvlUp_price")));
        Assert.Equal(1, game.Team().MaxActive);
        Assert.Equal((ActiveTraneUI.State.Active, ActiveTraneUI.State.Deactive), (game.Team().activeTrane[0].state, game.Team().activeTrane[1].state));
        Assert.Equal(["agent_lvl_up"], game.Analytics.Events);
        Assert.False(upgrade.Interactable);

        // Each round adds exactly the price to the 1 gold left over, for example 1 + 20 - 20 = 1,
        // so the balance is back at 1 after level 4.
        foreach (var price in new[] { 20, 30, 40 })
        {
            game.Menu().ChangeGold(price);
            game.Host.Tap("AgentUpgrade");
        }
        Assert.Equal((4, 1), (game.Agent().Lvl, game.Settings.GetInt(SettingsKeys.Gold)));
        // 1 + 48 = 49, one short of the last price of 50.
        game.Menu().ChangeGold(48);
        Assert.False(upgrade.Interactable);
        // Called directly, past the disabled button, to show that the method itself also refuses
        // when gold is short.
        game.Agent().ManagerUpgrade();
        Assert.Equal(4, game.Agent().Lvl);
        // Exactly 50 is enough, and the purchase brings the balance to 0.
        game.Menu().ChangeGold(1);
        Assert.True(upgrade.Interactable);
        game.Host.Tap("AgentUpgrade");

        Assert.Equal((5, 0), (game.Settings.GetInt(SettingsKeys.ManagerLvl), game.Settings.GetInt(SettingsKeys.Gold)));
        Assert.Equal((false, true), (game.Host.IsShown("AgentUpgrade"), game.Host.IsShown("max_text")));
        Assert.Equal(("3", 5), (game.Shown("Max_promo"), game.Team().MaxActive));
        game.Host.Tap("FightsButton");
        Assert.False(game.Host.IsShown("lock_BDUC"));
        // Five upgrades give five events, so the refused call above recorded none.
        Assert.Equal(5, game.Analytics.Events.Count(e => e == "agent_lvl_up"));
    }

    /// <summary>
    /// The rows start from no agent, a middle level and the highest level gold can buy, and must
    /// all end at 6.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_VIP_agent_at_any_level_gives_level_6_five_slots_three_promotions_and_30_percent(int level)
    {
        using var game = MainScreen.Open(managerLvl: level);
        game.Agent().BuyVipAgent();
        Assert.Equal((6, 6), (game.Settings.GetInt(SettingsKeys.ManagerLvl), game.Agent().Lvl));
        game.Host.Tap("CampButton");
        Assert.EndsWith("VIP", game.Shown("Manager_Lvl"), StringComparison.Ordinal);
        // Slots and promotions equal those of level 5.
        Assert.Equal(("5", "3", "30%", 5), (game.Shown("Max_coach"), game.Shown("Max_promo"), game.Shown("Money_increase"), game.Team().MaxActive));
        Assert.Equal((false, true), (game.Host.IsShown("AgentUpgrade"), game.Host.IsShown("max_text")));
        game.Host.Tap("FightsButton");
        Assert.Equal((false, false), (game.Host.IsShown("lock_Warrior"), game.Host.IsShown("lock_BDUC")));
    }

    [Fact]
    public void The_camp_says_which_agent_level_opens_each_locked_slot()
    {
        using var game = MainScreen.Open(managerLvl: 2);
        game.Host.Tap("CampButton");
        // Slot numbers start at 1 while the list starts at 0, hence i - 1. At level 2 the first
        // two slots are open.
        var locked = Enumerable.Range(1, 5).Where(i => game.Team().activeTrane[i - 1].state == ActiveTraneUI.State.Deactive).ToArray();
        Assert.Equal([3, 4, 5], locked);
        Assert.Equal("Agent level 4", game.Shown("Slot4Hint"));
    }

    [Fact]
    public void The_upgrade_says_how_much_gold_is_missing()
    {
        using var game = MainScreen.Open(gold: 23, managerLvl: 2);
        game.Host.Tap("CampButton");
        // Going from level 2 to 3 costs 30, and 30 - 23 = 7. Once those 7 are added the hint
        // becomes empty.
        Assert.Equal("7 more gold needed", game.Shown("UpgradeHint"));
        game.Menu().ChangeGold(7);
        Assert.Equal("", game.Shown("UpgradeHint"));
    }
}
