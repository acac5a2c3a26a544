/*
 * Checks that a watched ad on the result panel doubles a fight's prize once, and that every other
 * ending pays nothing. PrizeArena plays a fight to its result panel, after which the tests answer
 * the ad requests by hand, tap the reward button, and compare the balance with PaidMoney, the
 * amount held before any doubling. MemoryAdNetwork ends a show at once with NextResult, whereas
 * HeldAdNetwork keeps it open until EndShows. Loads must be answered before a tap, because the
 * button stays off until an ad is ready.
 */
using Korvath.Game.Fight;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Fight;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Ads;

/// <summary>The result panel's reward button on either ad network: the prize doubled once per arena for a watched ad.</summary>
public class DoublePrizeTests
{
    /// <summary>
    /// Feeds the theories, so each of them runs once for each of the two networks.
    /// </summary>
    public static TheoryData<string> Networks => [PrizeArena.AdMob, PrizeAds.Placement];

    [Theory]
    [MemberData(nameof(Networks))]
    public void Before_an_ad_has_loaded_the_button_waits_and_a_press_shows_and_pays_nothing(string network)
    {
        var ads = new MemoryAdNetwork();
        using var arena = new PrizeArena(network, ads);
        // Counted once the arena has made its requests; the same number after the failed answer
        // shows that a failure does not ask again at once.
        var loads = ads.Loads.Count;

        Assert.False(arena.Button.Interactable);
        Assert.Equal("Waiting for a sponsor break…", arena.Status);
        Assert.Throws<InvalidOperationException>(arena.Tap);
        // Goes past the disabled button to the provider, which must itself refuse to show an ad
        // that is not loaded.
        if (network == PrizeArena.AdMob) Assert.False(arena.Game.Host.Get<AdMobDoublePrize>("reward_btn").ShowRewardedAd());
        ads.AnswerLoads(false);

        Assert.False(arena.Button.Interactable);
        Assert.Empty(ads.Shows);
        Assert.Equal(loads, ads.Loads.Count);
        Assert.Equal(arena.PaidMoney, arena.Money);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_watched_ad_doubles_the_prize_once_and_the_button_stays_off_when_the_next_ad_is_ready(string network)
    {
        var ads = new MemoryAdNetwork();
        using var arena = new PrizeArena(network, ads);
        ads.AnswerLoads(true);
        Assert.True(arena.Button.Interactable);
        Assert.Equal("Watch a 5-second sponsor break", arena.Status);

        arena.Tap();
        // Readies the following ad, which would switch the button on again if the arena did not
        // remember its doubling.
        ads.AnswerLoads(true);
        arena.Game.Host.RunFor(4);

        // The first prize is already in PaidMoney, so the ad adds just one more. With a prize of
        // 600 the panel then shows 2 * 600 = 1,200.
        Assert.Equal(arena.PaidMoney + PrizeArena.Prize, arena.Money);
        Assert.Equal(2 * PrizeArena.Prize, arena.Fight.Run.Prize);
        Assert.Equal("$ 1,200", arena.Game.Host.Get<Korvath.Engine.Ui.Text>("PrizeValue").Content);
        Assert.Equal(1, arena.Doublings);
        Assert.False(arena.Button.Interactable);
        Assert.Equal("Prize doubled!", arena.Status);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_ready_ad_plays_only_when_the_player_asks(string network)
    {
        var ads = new MemoryAdNetwork();
        using var arena = new PrizeArena(network, ads);
        ads.AnswerLoads(true);
        // Leaves a ready ad alone for 20 s, so a show that starts on a timer would be seen.
        arena.Game.Host.RunFor(20);

        Assert.Empty(ads.Shows);
        Assert.Equal(arena.PaidMoney, arena.Money);
        Assert.True(arena.Button.Interactable);
    }

    [Fact]
    public void A_tutorial_fight_offers_no_doubling_and_asks_for_no_ad()
    {
        var ads = new MemoryAdNetwork();
        // The ad network is set before the fight is built, so a request made while the arena
        // starts would be recorded too.
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 20, 19), tutorialStep: 5, before: g => g.App.Services.Set<IAdNetwork>(ads));
        fight.RunToFirstRound();
        fight.Finish(FinishState.Win);
        fight.Game.Host.RunUntil(() => fight.Controller.resultPanel.ActiveInHierarchy, 10, "result panel");
        // Gives the panel two more seconds, so a button or a request that comes late is still
        // caught.
        fight.Game.Host.RunFor(2);

        Assert.False(fight.Game.Host.IsShown("reward_btn"));
        Assert.Equal("", fight.Game.Host.Get<Korvath.Engine.Ui.Text>("RewardStatus").Content);
        Assert.Empty(ads.Loads);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_second_grant_in_the_same_arena_is_refused(string network)
    {
        var ads = new MemoryAdNetwork();
        using var arena = new PrizeArena(network, ads);
        ads.AnswerLoads(true);
        arena.Tap();

        // A late reward for an ad shown before, and the fight asked directly.
        var host = arena.Game.Host;
        // Calls the reward handlers directly, as a late answer would, because the button is off
        // after the first doubling.
        if (network == PrizeArena.AdMob) host.Get<AdMobDoublePrize>("reward_btn").HandleUserEarnedReward();
        else host.Get<RewardAds>("reward_btn").PlacementFinished(PlacementAds.RewardedVideo, AdResult.Finished);
        // The fight keeps its own guard and returns false, so the limit does not depend on the
        // button or the network.
        Assert.False(arena.Fight.Controller.DoublePrize());

        Assert.Equal(arena.PaidMoney + PrizeArena.Prize, arena.Money);
        Assert.Equal(1, arena.Doublings);
        Assert.Contains("WARN The prize was doubled already", arena.Game.Log.Lines);
    }

    /// <summary>
    /// Each network is tried with both unfinished endings. None of the four pays, but only a
    /// failure on the placement network logs the warning.
    /// </summary>
    [Theory]
    [InlineData(PrizeArena.AdMob, AdResult.Skipped)]
    [InlineData(PrizeArena.AdMob, AdResult.Failed)]
    [InlineData(PrizeAds.Placement, AdResult.Skipped)]
    [InlineData(PrizeAds.Placement, AdResult.Failed)]
    public void An_ad_not_watched_to_the_end_pays_nothing_and_the_next_ad_offers_the_doubling_again(string network, AdResult result)
    {
        var ads = new MemoryAdNetwork { NextResult = result };
        using var arena = new PrizeArena(network, ads);
        ads.AnswerLoads(true);
        arena.Tap();

        Assert.Equal(arena.PaidMoney, arena.Money);
        Assert.Equal(0, arena.Doublings);
        // The expected value is worked out from the row: true for the placement network with
        // Failed, false for the other three.
        Assert.Equal(result == AdResult.Failed && network == PrizeAds.Placement,
            arena.Game.Log.Lines.Contains("WARN The ad did not finish due to an error."));
        // An unfinished ad must not use up the one doubling, so the next loaded ad opens the
        // button again.
        ads.AnswerLoads(true);
        Assert.True(arena.Button.Interactable);

        ads.NextResult = AdResult.Finished;
        arena.Tap();
        Assert.Equal(arena.PaidMoney + PrizeArena.Prize, arena.Money);
    }

    [Fact]
    public void A_skipped_placement_ad_leaves_the_button_usable_and_says_why_nothing_was_paid()
    {
        var ads = new MemoryAdNetwork { NextResult = AdResult.Skipped };
        using var arena = new PrizeArena(PrizeAds.Placement, ads);
        ads.AnswerLoads(true);
        arena.Tap();

        // No second load has been answered here: the button is usable straight after the skip.
        Assert.True(arena.Button.Interactable);
        Assert.Equal("Skipped: no bonus this time", arena.Status);
    }

    [Fact]
    public void A_placement_ad_of_another_button_pays_no_prize()
    {
        var ads = new MemoryAdNetwork();
        using var arena = new PrizeArena(PrizeAds.Placement, ads);
        ads.AnswerLoads(true);

        // The prize button's provider listens to the same network, so it has to compare the
        // placement and ignore a show that belongs to the coach list.
        PlacementAds.Of(arena.Game.App).Show(PlacementAds.CoachUpdate);

        Assert.Equal(arena.PaidMoney, arena.Money);
        Assert.True(arena.Button.Interactable);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void An_ad_that_ends_after_the_arena_is_gone_reaches_no_provider_and_pays_nothing(string network)
    {
        // Holds the show open, which lets the scene change while the ad is still running.
        var ads = new HeldAdNetwork();
        using var arena = new PrizeArena(network, ads);
        ads.AnswerLoads(true);
        arena.Tap();
        var money = arena.Money;

        // Loads another scene and steps once, so the arena's objects are gone before the ad ends.
        arena.Game.App.LoadScene(4);
        arena.Game.Host.Step();
        ads.EndShows(AdResult.Finished);
        ads.AnswerLoads(true);
        arena.Game.Host.Step();

        Assert.Equal(money, arena.Money);
        Assert.Equal(0, arena.Doublings);
        // A listener left registered would keep the old arena reachable and hear later shows.
        Assert.DoesNotContain(PlacementAds.Of(arena.Game.App).Listeners, l => l is RewardAds);
        Assert.Empty(arena.Game.Log.Errors);
    }

    [Fact]
    public void A_doubling_that_cannot_be_saved_pays_nothing_and_stays_on_offer()
    {
        var ads = new MemoryAdNetwork();
        // The arena has paid the first prize before the journal is blocked, so only the doubling
        // meets the failing write.
        using var arena = new PrizeArena(PrizeArena.AdMob, ads);
        // The journal's file is a folder now: its write fails.
        Directory.CreateDirectory(arena.Game.Save.PathOf(Journal.FileName));
        ads.AnswerLoads(true);
        arena.Tap();
        ads.AnswerLoads(true);

        Assert.Equal(arena.PaidMoney, arena.Money);
        // The fight's own prize must stay single as well, or panel and balance would disagree.
        Assert.Equal(PrizeArena.Prize, arena.Fight.Run.Prize);
        Assert.Equal(0, arena.Doublings);
        // The failed save did not count as the arena's doubling, so with the next ad loaded the
        // player can try again.
        Assert.True(arena.Button.Interactable);
        Assert.Contains("ERROR The doubled prize could not be saved; nothing was paid", arena.Game.Log.Lines);
    }
}
