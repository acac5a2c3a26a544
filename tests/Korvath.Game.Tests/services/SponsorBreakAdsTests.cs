/*
 * Plays the simulated sponsor break through a card with a refresh button that opens once an ad is
 * loaded. The tests advance the host's time past the load delay, tap the button, and then watch,
 * skip or close the break while counting the refreshes it pays. A setting chooses the simulated
 * outcome: no ad, a failed show or a skipped one. Waiting out the load time before each tap
 * matters, since the button cannot be used without a loaded ad.
 */
using Korvath.Engine.Input;
using Korvath.Engine.Ui;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Platform;

/// <summary>The sponsor break inside the game, through the gallery's refresh card.</summary>
public class SponsorBreakAdsTests
{
    /// <summary>
    /// Stores the mode before the card is built, then runs a little past the load time so that any
    /// ad that is going to load has done so.
    /// </summary>
    private static RefreshCard Loaded(TestGame game, string mode = "")
    {
        game.Settings.SetString(SettingsKeys.AdsSimulation, mode);
        var card = new RefreshCard(game);
        game.Host.RunFor(SponsorBreakAds.LoadSeconds + 0.1);
        return card;
    }

    [Fact]
    public void An_ad_loads_after_a_short_delay()
    {
        using var game = new TestGame();
        var card = new RefreshCard(game);
        // Stops 0.1 s short of the load time; the next 0.2 s cross it, which pins the delay from
        // both sides.
        game.Host.RunFor(SponsorBreakAds.LoadSeconds - 0.1);
        Assert.False(card.Button.Interactable);
        game.Host.RunFor(0.2);
        Assert.True(card.Button.Interactable);
    }

    [Fact]
    public void Watched_to_the_end_the_break_counts_down_then_pays_and_offers_to_close()
    {
        using var game = new TestGame();
        var card = Loaded(game);
        var host = game.Host;
        host.Tap("NewCoaches");

        Assert.True(host.IsShown("SponsorBreak"));
        Assert.Equal("Reward in 5 s", host.Get<Text>("SponsorBreakCountdown").Content);
        Assert.False(string.IsNullOrEmpty(host.Get<Text>("SponsorTagline").Content));
        // With 0.2 s left the text still says 1 s, so the countdown rounds up and does not show 0
        // before the reward.
        host.RunFor(SponsorBreak.WatchSeconds - 0.2);
        Assert.Equal("Reward in 1 s", host.Get<Text>("SponsorBreakCountdown").Content);
        Assert.Equal(0, card.Refreshes);
        // The break covers the card, and tapping a button that cannot be reached throws.
        Assert.Throws<InvalidOperationException>(() => host.Tap("NewCoaches"));

        // Goes from 0.2 s before the end to 0.1 s past it, so the payment must fall in this
        // stretch.
        host.RunFor(0.3);
        Assert.Equal(1, card.Refreshes);
        Assert.Equal("Reward earned!", host.Get<Text>("SponsorBreakCountdown").Content);
        Assert.False(host.IsShown("SponsorBreakSkip"));
        host.Tap("SponsorBreakClose");
        Assert.False(host.IsShown("SponsorBreak"));
        // Closing comes after the payment and must not pay a second time.
        Assert.Equal(1, card.Refreshes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipped_by_its_control_or_by_Escape_the_break_closes_without_paying(bool escape)
    {
        using var game = new TestGame();
        var card = Loaded(game);
        var host = game.Host;
        host.Tap("NewCoaches");
        host.RunFor(2);
        if (escape) host.Press(Key.Escape);
        else host.Tap("SponsorBreakSkip");

        Assert.False(host.IsShown("SponsorBreak"));
        // Runs a full watch time after the break has closed, so a countdown still going in the
        // background would be caught paying.
        host.RunFor(SponsorBreak.WatchSeconds);
        Assert.Equal(0, card.Refreshes);
        Assert.Empty(game.Analytics.Events);
        Assert.True(card.Button.Interactable);
    }

    [Theory]
    [InlineData(SponsorBreakAds.Fail)]
    [InlineData(SponsorBreakAds.Skip)]
    public void A_failing_or_skipping_setting_ends_the_show_at_once_without_a_reward(string mode)
    {
        using var game = new TestGame();
        var card = Loaded(game, mode);
        game.Host.Tap("NewCoaches");
        Assert.False(game.Host.IsShown("SponsorBreak"));
        // Waits as long as a whole break would take, in case the reward came late instead of not
        // at all.
        game.Host.RunFor(SponsorBreak.WatchSeconds);
        Assert.Equal(0, card.Refreshes);
    }

    [Fact]
    public void With_no_fill_no_ad_ever_loads()
    {
        using var game = new TestGame();
        var card = Loaded(game, SponsorBreakAds.NoFill);
        // Adds 5 s to the load time already passed in Loaded, so an ad that is merely slow would
        // show itself.
        game.Host.RunFor(5);
        Assert.False(card.Button.Interactable);
    }

    [Fact]
    public void The_sponsors_take_turns_and_the_break_is_built_anew_after_a_scene_load()
    {
        using var game = new TestGame();
        Loaded(game);
        var host = game.Host;
        var brands = new List<string>();
        for (var i = 0; i < 2; i++)
        {
            host.Tap("NewCoaches");
            brands.Add(host.Get<Text>("SponsorBrand").Content);
            host.Tap("SponsorBreakSkip");
            // The next ad has to load before the button can be tapped in the next round.
            host.RunFor(SponsorBreakAds.LoadSeconds);
        }
        // The third break runs in a newly loaded scene, so the turn must carry over from the two
        // before it.
        game.App.LoadScene(4);
        host.RunFor(SponsorBreakAds.LoadSeconds + 0.1);
        host.Tap("NewCoaches");
        brands.Add(host.Get<Text>("SponsorBrand").Content);

        // Three breaks must give exactly the list of sponsors in its own order, so adding a
        // sponsor means adding a round here.
        Assert.Equal(Sponsor.All.Select(s => s.Brand), brands);
    }
}
