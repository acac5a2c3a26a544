/*
 * Tests the battle pass in the ladder window: which rewards are open, how the pass is activated,
 * how a reward is paid and what the shipped track contains. A reward opens only when the pass is
 * active, the ladder has been read, the player's rating reaches the required one and the reward
 * has not been taken. One Open helper builds a hub with the pass on or off, the other lists the
 * required ratings that can be taken in it. The pass flag and the taken marks live in the
 * settings, so both outlast a Revisit.
 */
using Korvath.Engine.Platform;
using Korvath.Game.Online;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Online;

public class BattlePassTests
{
    /// <summary>
    /// Twelve ratings from 3000 down to 1900 in steps of 100.
    /// </summary>
    private static readonly int[] Others = [.. Enumerable.Range(0, 12).Select(i => 3000 - 100 * i)];

    private static OnlineHub Open(int playerMmr, bool active, Action<ISettingsStore>? settings = null, Action<FlakyUserStore>? faults = null) =>
        OnlineHub.Open(playerMmr, Others, faults: faults, settings: s =>
        {
            // Written before the test's own settings callback runs, so a test can still override
            // the flag.
            s.SetInt(BattlePassRules.ActiveKey, active ? 1 : 0);
            settings?.Invoke(s);
        });

    /// <summary>
    /// Single throws unless exactly one reward has this rating, so a missing or doubled entry fails
    /// the test here.
    /// </summary>
    private static BattlePassItem Item(OnlineHub hub, int required) => hub.Pass.battlePassItems.Single(i => i.requiredMMR == required);

    /// <summary>The required ratings whose reward can be taken now.</summary>
    private static int[] Open(OnlineHub hub) => [.. hub.Pass.battlePassItems.Where(i => i.Button.Interactable).Select(i => i.requiredMMR)];

    [Fact]
    public void Without_the_pass_no_reward_can_be_taken_whatever_the_rating()
    {
        // 5000 is far above the ratings used here, which leaves the missing pass as the reason for
        // every closed reward.
        using var hub = Open(5000, active: false);
        Assert.Empty(Open(hub));
        Assert.All(hub.Pass.battlePassItems, i => Assert.Equal((true, "Pass needed"), (i.LockedMark!.ActiveSelf, i.LockedLabel!.Plain)));
    }

    [Fact]
    public void With_the_pass_a_reward_opens_at_exactly_its_rating_and_not_below()
    {
        // The bound is inclusive: 150 opens the rewards at 100 and 150, while the one at 200 stays
        // locked.
        using var hub = Open(150, active: true);
        Assert.Equal([100, 150], Open(hub));
        Assert.True(Item(hub, 150).AvailableMark!.ActiveSelf);
        Assert.Equal((true, "Locked"), (Item(hub, 200).LockedMark!.ActiveSelf, Item(hub, 200).LockedLabel!.Plain));
    }

    [Fact]
    public void A_ladder_that_was_not_read_leaves_every_reward_closed()
    {
        // Pass and rating would both allow rewards; the failed ladder read alone keeps them
        // closed.
        using var hub = Open(5000, active: true, faults: f => f.WindowFails = true);
        Assert.Empty(Open(hub));
    }

    [Fact]
    public void Activating_the_pass_while_the_window_is_open_opens_the_rewards_only_once_the_ladder_is_read_again()
    {
        using var hub = Open(150, active: false);
        hub.OpenLadderWindow();
        hub.Game.Host.Tap("buyBtn");
        Assert.Equal(1, hub.Game.Settings.GetInt(BattlePassRules.ActiveKey));
        Assert.False(hub.Pass.buyBtn.Interactable);
        Assert.True(hub.Game.Host.IsShown("PassActiveBadge"));
        // Buying sets the flag and the badge at once, but the rewards wait for a fresh ladder
        // read, so the list must still be empty here.
        Assert.Empty(Open(hub));
        hub.Game.Host.RunUntil(() => Open(hub).Length > 0, 5, "the ladder read again");
        Assert.Equal([100, 150], Open(hub));
        hub.Revisit();
        Assert.Equal([100, 150], Open(hub));
        Assert.False(hub.Pass.buyBtn.Interactable);
    }

    [Fact]
    public void A_reward_is_paid_through_the_main_screen_once_and_stays_taken()
    {
        using var hub = Open(300, active: true);
        hub.OpenLadderWindow();
        var host = hub.Game.Host;
        var money = hub.Game.Settings.GetInt(SettingsKeys.Money);
        var gold = hub.Game.Settings.GetInt(SettingsKeys.Gold);
        // The first reward shown ready to take is the first of the track.
        host.Tap("TakeReward");
        Assert.Equal(money + 1000, hub.Game.Settings.GetInt(SettingsKeys.Money));
        // The setting changes at once, but the label is read only after the game has run on. The
        // 4,000 is a starting balance of 3,000 plus the reward.
        host.RunFor(2);
        Assert.Equal("4,000", hub.Game.Shown("MoneyValue"));
        // Taking the reward at 150 adds 3 gold, and each taken reward is recorded as 1 under
        // "pass" followed by its rating.
        Item(hub, 150).GetReward();
        Assert.Equal((gold + 3, 1, 1), (hub.Game.Settings.GetInt(SettingsKeys.Gold), hub.Game.Settings.GetInt("pass100"), hub.Game.Settings.GetInt("pass150")));
        Assert.Equal([200, 300], Open(hub));
        hub.Revisit();
        Assert.Equal([200, 300], Open(hub));
        Assert.True(Item(hub, 100).TakenMark!.ActiveSelf);
        // A direct call on a taken reward must pay nothing, even though it does not go through the
        // disabled button.
        Item(hub, 100).GetReward();
        Assert.Equal(money + 1000, hub.Game.Settings.GetInt(SettingsKeys.Money));
    }

    [Fact]
    public void The_pass_counts_the_rewards_ready_to_claim_and_falls_back_to_its_rule_once_all_are_claimed()
    {
        using var hub = Open(150, active: true);
        hub.OpenLadderWindow();
        var host = hub.Game.Host;
        Assert.Equal(("Rewards ready to claim: 2", true), (hub.Game.Shown("PassNote"), host.IsShown("ReadyGlow")));
        Item(hub, 100).GetReward();
        Assert.Equal("Rewards ready to claim: 1", hub.Game.Shown("PassNote"));
        Item(hub, 150).GetReward();
        // With no reward left to claim the note returns to the general rule instead of showing a
        // count of 0.
        Assert.Equal(("Reach a reward's rating to unlock it; each can be claimed once", false),
            (hub.Game.Shown("PassNote"), host.IsShown("ReadyGlow")));
    }

    [Fact]
    public void The_shipped_track_has_ten_rewards_or_more_at_distinct_ratings_from_100_mixing_all_three_kinds()
    {
        var track = BattlePassTrack.Read(new DataFolder(DataFolder.Locate(AppContext.BaseDirectory)), new MemoryLog());
        Assert.True(track.Count >= 10);
        Assert.Equal(100, track.Min(r => r.RequiredMmr));
        // Ratings must be distinct because the taken mark is keyed by rating; two rewards at 100
        // would share "pass100".
        Assert.Equal(track.Count, track.Select(r => r.RequiredMmr).Distinct().Count());
        Assert.Equal(3, track.Select(r => r.Type).Distinct().Count());
    }
}
