/*
 * Checks the cool-down on the coach-list refresh, which lives in two settings: the seconds left
 * and the wall time they were stored at. Each test sets or builds up that pair, lets time pass
 * with the card shown, hidden or the game gone, and reads the countdown and the button. While the
 * card is shown, the stored number is one less than the number on display, which explains the
 * expected values after a pause.
 */
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Training;

public class ADSCounterTests
{
    /// <summary>
    /// Both settings must be in place before the card is created, because its constructor loads the
    /// scene that reads them. Answering the load afterwards rules out a missing ad as the reason
    /// for an unusable button.
    /// </summary>
    private static RefreshCard Cooling(TestGame game, int left)
    {
        game.Settings.SetInt(SettingsKeys.CounterADS, left);
        game.Settings.SetString(SettingsKeys.ADSData, WallStamp.Of(game.Wall.GetUtcNow()));
        var ads = new MemoryAdNetwork();
        var card = new RefreshCard(game, ads);
        ads.AnswerLoads(true);
        return card;
    }

    [Fact]
    public void Shown_again_50_5_seconds_after_it_was_put_away_at_200_it_resumes_at_150_and_the_control_waits()
    {
        using var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.CounterADS, 200);
        game.Settings.SetString(SettingsKeys.ADSData, WallStamp.Of(game.Wall.GetUtcNow()));
        // Only whole seconds away count: 50.5 takes off 50, so 200 resumes at 150, shown as 02:30.
        // One second later 149 is shown and 148 stored.
        game.Wall.Advance(TimeSpan.FromSeconds(50.5));
        var ads = new MemoryAdNetwork();
        var card = new RefreshCard(game, ads);
        ads.AnswerLoads(true);

        Assert.Equal("02:30", card.Countdown);
        Assert.False(card.Button.Interactable);
        game.Host.RunFor(1);
        Assert.Equal("02:29", card.Countdown);
        Assert.Equal(148, game.Settings.GetInt(SettingsKeys.CounterADS));
    }

    [Fact]
    public void Shown_again_after_the_cool_down_passed_the_control_is_usable_and_the_text_empty()
    {
        using var game = new TestGame();
        var card = Cooling(game, 600);
        game.Host.RunFor(5);
        Assert.Equal("09:55", card.Countdown);

        card.Away(600);

        Assert.Equal("", card.Countdown);
        Assert.True(card.Button.Interactable);
    }

    [Fact]
    public void Put_away_part_way_it_counts_on_from_where_it_was_less_the_time_away()
    {
        using var game = new TestGame();
        var card = Cooling(game, 200);
        game.Host.RunFor(10);
        // 189 was stored as the ten seconds were shown; 30 seconds away leave 159.
        card.Away(30);
        Assert.Equal("02:39", card.Countdown);
        Assert.False(card.Button.Interactable);
    }

    [Fact]
    public void Never_put_away_it_leaves_the_control_and_text_as_they_are()
    {
        using var game = new TestGame();
        // Seconds left without a stored time start no cool-down, so the button depends on the ad
        // alone.
        game.Settings.SetInt(SettingsKeys.CounterADS, 200);
        var ads = new MemoryAdNetwork();
        var card = new RefreshCard(game, ads);
        Assert.Equal("", card.Countdown);
        ads.AnswerLoads(true);
        Assert.True(card.Button.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cool_down_carries_over_a_quit_or_a_kill_into_the_next_run(bool quits)
    {
        using var first = new TestGame();
        Cooling(first, 600);
        first.Host.RunFor(100);
        // Without the quit, the next run has only what was stored while counting, and it must come
        // to the same result.
        if (quits) first.App.Quit();
        first.Wall.Advance(TimeSpan.FromSeconds(200));

        using var next = first.Restart();
        var card = new RefreshCard(next, new MemoryAdNetwork());

        // 499 was stored at the hundredth second; 200 seconds later 299 are left.
        Assert.Equal("04:59", card.Countdown);
        Assert.False(card.Button.Interactable);
    }
}
