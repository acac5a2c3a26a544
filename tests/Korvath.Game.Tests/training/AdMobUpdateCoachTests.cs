/*
 * Follows the refresh button through its ad: a load is asked for when the card opens, a loaded ad
 * makes the button usable, and a tap shows it. Only a watched ad refreshes the list, logs the
 * event and starts the ten-minute cool-down. The in-memory network holds loads until AnswerLoads
 * but ends a show within the tap, so results can be checked straight after it.
 */
using Korvath.Game.Services;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Training;

public class AdMobUpdateCoachTests
{
    private static (RefreshCard Card, MemoryAdNetwork Ads, AdMobUpdateCoach Refresh) Open(TestGame game)
    {
        var ads = new MemoryAdNetwork();
        var card = new RefreshCard(game, ads);
        return (card, ads, card.Card.RequireComponent<AdMobUpdateCoach>());
    }

    [Fact]
    public void With_no_ad_loaded_the_control_is_unusable_and_a_show_shows_and_requests_nothing()
    {
        using var game = new TestGame();
        var (card, ads, refresh) = Open(game);
        Assert.Equal([AdMobUpdateCoach.AdUnitId], ads.Loads);
        Assert.False(card.Button.Interactable);

        Assert.False(refresh.ShowRewardedAd());
        // A failed load leaves the button unusable and is not asked for again within the next
        // step, so the opening request stays the only one.
        ads.AnswerLoads(false);
        game.Host.Step();

        Assert.False(card.Button.Interactable);
        Assert.Empty(ads.Shows);
        Assert.Single(ads.Loads);
        Assert.Equal(0, card.Refreshes);
    }

    [Fact]
    public void A_watched_ad_refreshes_the_list_once_logs_it_starts_the_cool_down_and_the_next_ad_is_asked_for()
    {
        using var game = new TestGame();
        var (card, ads, _) = Open(game);
        ads.AnswerLoads(true);
        Assert.True(card.Button.Interactable);

        game.Host.Tap("NewCoaches");

        Assert.Equal(1, card.Refreshes);
        Assert.Equal([AdMobUpdateCoach.RefreshEvent], game.Analytics.Events);
        Assert.Single(ads.Shows);
        // One load from opening the card and one asked for after the show.
        Assert.Equal(2, ads.Loads.Count);
        Assert.Equal("10:00", card.Countdown);
        Assert.False(card.Button.Interactable);
    }

    [Theory]
    [InlineData(AdResult.Skipped)]
    [InlineData(AdResult.Failed)]
    public void An_ad_not_watched_to_the_end_refreshes_nothing_and_the_next_ad_makes_the_control_usable(AdResult result)
    {
        using var game = new TestGame();
        var (card, ads, _) = Open(game);
        // Set before the tap, since the show takes its result as it ends.
        ads.NextResult = result;
        ads.AnswerLoads(true);
        game.Host.Tap("NewCoaches");

        Assert.Equal(0, card.Refreshes);
        Assert.Empty(game.Analytics.Events);
        Assert.Equal("", card.Countdown);
        ads.AnswerLoads(true);
        Assert.True(card.Button.Interactable);
    }

    [Fact]
    public void An_ad_that_loads_during_the_cool_down_waits_for_its_end_which_asks_for_a_fresh_one()
    {
        using var game = new TestGame();
        var (card, ads, _) = Open(game);
        ads.AnswerLoads(true);
        game.Host.Tap("NewCoaches");
        ads.AnswerLoads(true);
        Assert.False(card.Button.Interactable);

        // 599 of the 600 seconds leave 00:01; the further 1.1 go just past the end.
        game.Host.RunFor(599);
        Assert.Equal("00:01", card.Countdown);
        Assert.False(card.Button.Interactable);
        game.Host.RunFor(1.1);

        Assert.Equal("", card.Countdown);
        Assert.True(card.Button.Interactable);
        // The card's opening, the show and the end of the cool-down each asked once. The third
        // request is still unanswered, yet the button is already usable.
        Assert.Equal(3, ads.Loads.Count);
        Assert.Equal(0, game.Settings.GetInt("counterADS"));
    }
}
