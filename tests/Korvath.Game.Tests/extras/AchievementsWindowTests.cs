using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Extras;
using Korvath.Game.Localization;
using Korvath.Game.Services;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Extras;

public class AchievementsWindowTests
{
    private static AchievementCatalogue Catalogue(TestGame game) => AchievementCatalogue.Load(game.App.Data, game.Log);

    /// <summary>Opens the window after the reports; completions are dated by the test's wall clock.</summary>
    private static ScreenObject Open(TestGame game, Action<IAchievements>? reports = null)
    {
        game.Achievements.Time = game.Wall;
        game.Achievements.StepsNeeded = Catalogue(game).StepsOf;
        reports?.Invoke(game.Achievements);
        _ = new ExtrasGalleryPage(game);
        game.Host.Tap("ShowAchievements");
        return game.Host.FindShown(AchievementsWindow.Name);
    }

    private static string TextOf(ScreenObject window, string id, string part) =>
        window.FindRequired("Achievement." + id).FindRequired(part).RequireComponent<Text>().Content;

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_achievement_of_the_game_is_listed_with_a_title_and_a_description(string language)
    {
        using var game = new TestGame(language: language);
        var window = Open(game);

        var listed = window.FindRequired("AchievementsContent").Children.Select(c => c.Name).ToList();

        Assert.Equal(AchievementCatalogue.Ids().Select(id => "Achievement." + id).Order(), listed.Order());
        foreach (var id in AchievementCatalogue.Ids())
        {
            Assert.False(string.IsNullOrWhiteSpace(TextOf(window, id, "Title")), id);
            Assert.False(string.IsNullOrWhiteSpace(TextOf(window, id, "Description")), id);
        }
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("No " + (language == "ru" ? LocalizationTable.Russian : LocalizationTable.English) + " text", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("en", "Unlocked 22 December 2026", "Unlocked: 2 of 30", "Locked")]
    [InlineData("ru", "Открыто 22 декабря 2026", "Открыто: 2 из 30", "Не открыто")]
    public void Unlocked_ones_show_their_day_in_the_players_language_incremental_ones_their_steps(string language, string day, string summary, string locked)
    {
        using var game = new TestGame(language: language);
        var window = Open(game, a =>
        {
            a.Report(GPGSIds.achievement_challenger, 100);
            for (var i = 0; i < 5; i++) a.Increment("gym_2", 1);
            for (var i = 0; i < 3; i++) a.Increment("veteran_2", 1);
        });

        Assert.Equal(day, TextOf(window, "challenger", "Status"));
        Assert.Equal(day, TextOf(window, "gym_2", "Status"));
        Assert.Equal("3 / 10", TextOf(window, "veteran_2", "StepsText"));
        Assert.Equal(3, window.FindRequired("Achievement.veteran_2").FindRequired("Steps").RequireComponent<Slider>().Value);
        Assert.Equal("0 / 25", TextOf(window, "veteran_3", "StepsText"));
        Assert.Equal(locked, TextOf(window, "hardening", "Status"));
        Assert.Equal(summary, window.FindRequired("AchievementsSummary").RequireComponent<Text>().Content);
    }

    [Fact]
    public void The_list_scrolls_to_its_last_achievement_and_is_drawn_afresh_at_every_opening()
    {
        using var game = new TestGame();
        var window = Open(game);
        var view = window.FindRequired("AchievementsView");
        var scroll = view.RequireComponent<ScrollView>();
        Assert.True(scroll.MaxOffset > 0);

        game.Host.Wheel(view.WorldRect.Center, -100);
        Assert.Equal(scroll.MaxOffset, scroll.Offset);

        game.Host.Press(Korvath.Engine.Input.Key.Escape);
        game.Achievements.Report(GPGSIds.achievement_hardening, 100);
        game.Host.Tap("ShowAchievements");
        Assert.Equal("Unlocked 22 December 2026", TextOf(game.Host.FindShown(AchievementsWindow.Name), "hardening", "Status"));
    }

    /// <summary>What a card's medal draws, as the painter saw it.</summary>
    private static string MedalOf(TestGame game, ScreenObject window, string id)
    {
        var badge = window.FindRequired("Achievement." + id).FindRequired("Badge");
        var painter = new RecordingPainter();
        badge.RequireComponent<CustomGraphic>().Draw(painter, new DrawContext(new Rect(0, 0, 72, 72), 1f, game.App.Sprites, ControlLook.Normal));
        return painter.Fingerprint;
    }

    [Fact]
    public void Every_medal_is_its_own_and_a_locked_one_is_drawn_apart_from_its_unlocked_look()
    {
        using var game = new TestGame();
        var locked = Open(game);
        var medals = AchievementCatalogue.Ids().ToDictionary(id => id, id => MedalOf(game, locked, id));
        Assert.Equal(medals.Count, medals.Values.Distinct().Count());

        game.Host.Press(Korvath.Engine.Input.Key.Escape);
        game.Achievements.Report(GPGSIds.achievement_challenger, 100);
        game.Host.Tap("ShowAchievements");
        Assert.NotEqual(medals["challenger"], MedalOf(game, game.Host.FindShown(AchievementsWindow.Name), "challenger"));
    }

    [Fact]
    public void A_one_time_achievement_shows_its_state_and_no_steps()
    {
        using var game = new TestGame();
        var window = Open(game);
        var card = window.FindRequired("Achievement.hardening");
        Assert.Null(card.Find("Steps"));
        Assert.Equal("Locked", TextOf(window, "hardening", "Status"));
        Assert.Null(window.FindRequired("Achievement.veteran_2").Find("StatusChip"));
    }

    [Theory]
    [InlineData("ShowAchievements", AchievementsWindow.Name)]
    [InlineData("ShowStore", StoreWindow.Name)]
    public void The_extras_windows_leave_the_top_bar_in_sight_and_close_with_their_round_cross(string opener, string name)
    {
        using var game = new TestGame();
        _ = new ExtrasGalleryPage(game);
        game.Host.Tap(opener);
        var card = game.Host.FindShown(name).FindRequired(name + "Card");
        Assert.True(card.WorldRect.Y >= Korvath.Game.Ui.Theme.TopBarHeight, $"{name} starts at {card.WorldRect.Y}");

        game.Host.Tap(name + "Close");
        Assert.False(game.Host.IsShown(name));
    }
}
