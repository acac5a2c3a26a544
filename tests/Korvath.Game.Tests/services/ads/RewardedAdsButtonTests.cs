/*
 * Checks the button that refreshes the coach list for a watched ad on the placement network. The
 * nested Refresh puts a button and its provider into a started scene and counts the refreshes the
 * provider raises. The tests then answer loads, tap, end shows or change the scene, and look at
 * the count, the analytics events, the log and the network's listeners. A network that holds its
 * shows open is used where the scene must change before the ad ends.
 */
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Services;
using Korvath.Game.Tests.Support;
using Korvath.Game.Ui;

namespace Korvath.Game.Tests.Ads;

/// <summary>The coach-list refresh on the placement network, on a button of the gallery bound as the camp binds it.</summary>
public class RewardedAdsButtonTests
{
    /// <summary>
    /// Stands in for the camp's card: the button does nothing when pressed except through the
    /// provider attached to it.
    /// </summary>
    private sealed class Refresh
    {
        public Refresh(TestGame game, IAdNetwork ads)
        {
            // The network has to be registered before the scene starts, since what starts there
            // looks it up among the services.
            game.App.Services.Set(ads);
            game.Start(4);
            var button = Widgets.Button(game.App.Current!.Root, "PlacementRefresh", new Rect(400, 600, 200, 48), "Refresh", () => { });
            Button = button.RequireComponent<Button>();
            // Starts switched off, so only the provider can be the one to open it.
            Button.Interactable = false;
            Provider = button.AddComponent(new RewardedAdsButton { myButton = Button });
            // Subscribed before the first step, so a refresh raised as the provider starts would
            // be counted too.
            Provider.CoachListRefresh += () => Refreshes++;
            game.Host.Step();
        }

        public Button Button { get; }
        public RewardedAdsButton Provider { get; }
        public int Refreshes { get; private set; }
    }

    [Fact]
    public void The_button_opens_only_when_its_own_placement_is_ready()
    {
        using var game = new TestGame();
        var ads = new HeldAdNetwork();
        var refresh = new Refresh(game, ads);
        Assert.False(refresh.Button.Interactable);

        // Announces another placement directly to the provider; the button must stay shut until
        // its own is ready.
        refresh.Provider.PlacementReady(PlacementAds.RewardedVideo);
        Assert.False(refresh.Button.Interactable);
        ads.AnswerLoads(true);
        Assert.True(refresh.Button.Interactable);
    }

    [Fact]
    public void A_watched_ad_refreshes_the_list_once_logs_it_and_the_next_ready_ad_opens_the_button_again()
    {
        using var game = new TestGame();
        var ads = new MemoryAdNetwork();
        var refresh = new Refresh(game, ads);
        ads.AnswerLoads(true);

        game.Host.Tap("PlacementRefresh");

        Assert.Equal(1, refresh.Refreshes);
        Assert.Equal([RewardedAdsButton.RefreshEvent], game.Analytics.Events);
        // The network records the placement of each show, which proves that the tap asked for the
        // coach list's ad.
        Assert.Equal([PlacementAds.CoachUpdate], ads.Shows);
        ads.AnswerLoads(true);
        Assert.True(refresh.Button.Interactable);
        game.Host.Tap("PlacementRefresh");
        Assert.Equal(2, refresh.Refreshes);
    }

    /// <summary>
    /// Both endings leave the list and the analytics alone; they differ only in the log, where just
    /// the failure leaves a warning.
    /// </summary>
    [Theory]
    [InlineData(AdResult.Skipped, false)]
    [InlineData(AdResult.Failed, true)]
    public void An_ad_not_watched_to_the_end_refreshes_nothing_and_a_failure_is_logged(AdResult result, bool warned)
    {
        using var game = new TestGame();
        var ads = new MemoryAdNetwork { NextResult = result };
        var refresh = new Refresh(game, ads);
        ads.AnswerLoads(true);

        game.Host.Tap("PlacementRefresh");

        Assert.Equal(0, refresh.Refreshes);
        Assert.Empty(game.Analytics.Events);
        Assert.Equal(warned, game.Log.Lines.Contains("WARN The ad did not finish due to an error."));
    }

    [Fact]
    public void A_show_before_any_ad_is_ready_fails_without_a_refresh()
    {
        using var game = new TestGame();
        var refresh = new Refresh(game, new MemoryAdNetwork());

        // Called on the provider because the button is off, and no load has been answered. The
        // show then ends as a failure, with the same warning as an ad that broke off.
        refresh.Provider.ShowRewardedVideo();

        Assert.Equal(0, refresh.Refreshes);
        Assert.Contains("WARN The ad did not finish due to an error.", game.Log.Lines);
    }

    [Fact]
    public void Leaving_the_scene_unregisters_the_listener_and_later_answers_reach_nobody()
    {
        using var game = new TestGame();
        var ads = new HeldAdNetwork();
        var refresh = new Refresh(game, ads);
        ads.AnswerLoads(true);
        game.Host.Tap("PlacementRefresh");
        var network = PlacementAds.Of(game.App);
        // Makes sure the provider was registered at all, as its absence later would otherwise
        // prove nothing.
        Assert.Contains(refresh.Provider, network.Listeners);

        game.App.LoadScene(4);
        game.Host.Step();
        // Ends the old show and answers the open loads after the scene is gone; neither may reach
        // the old provider.
        ads.EndShows(AdResult.Finished);
        ads.AnswerLoads(true);

        Assert.DoesNotContain(refresh.Provider, network.Listeners);
        Assert.Equal(0, refresh.Refreshes);
        Assert.Empty(game.Analytics.Events);
    }

    [Fact]
    public void Each_new_scene_asks_again_and_an_answer_to_an_older_request_is_ignored()
    {
        using var game = new TestGame();
        var ads = new HeldAdNetwork();
        // Starts the scene once only to leave its requests unanswered; the next line starts it
        // again and queues newer ones behind them.
        _ = new Refresh(game, ads);
        var second = new Refresh(game, ads);

        // The first scene's requests, one a placement.
        ads.AnswerOldest(true);
        ads.AnswerOldest(true);
        // The answers were positive, yet they belong to the older scene, so neither the new button
        // nor the network may count as ready.
        Assert.False(second.Button.Interactable);
        Assert.False(PlacementAds.Of(game.App).IsReady(PlacementAds.CoachUpdate));

        // Answers the requests still open, those of the second scene, and only these make the ad
        // ready.
        ads.AnswerLoads(true);
        Assert.True(second.Button.Interactable);
    }
}
