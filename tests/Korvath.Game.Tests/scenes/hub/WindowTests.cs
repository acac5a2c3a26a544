/*
 * Checks what the main screen shows and does around its four windows: which one opens first, how
 * the buttons switch between them, which sounds play, when the training slots refresh, and what
 * the fighter's card and the top bar offer. The tests open the screen through MainScreen.Open, act
 * by taps, keys or focus changes, and read the result from the host and the in-memory services.
 * Recorded sounds pile up from the moment the screen opens, so tests that compare the whole list
 * clear it first.
 */
using Korvath.Game.Career;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Ui;

namespace Korvath.Game.Tests.Scenes.Hub;

public class WindowTests
{
    /// <summary>
    /// The order is the window number: menu.Window, the theory rows and the button group all index
    /// by it, so moving a name breaks the tests that look a window up here.
    /// </summary>
    private static readonly string[] Windows = ["CampWindow", "HomeWindow", "FightsWindow", "LadderWindow"];

    /// <summary>
    /// Steps 5, 7 and 9 open the camp (0); steps 0, 10 and 12 open the fighter window (1).
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(5, 0)]
    [InlineData(9, 0)]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(12, 1)]
    public void The_screen_opens_on_the_camp_during_the_tutorials_training_steps_and_on_the_fighter_otherwise(int step, int window)
    {
        using var game = MainScreen.Open(tutorialStep: step);
        Assert.Equal(window, game.Menu().Window);
        // Comparing the whole filtered list also proves that the other three windows are hidden.
        Assert.Equal([Windows[window]], Windows.Where(game.Host.IsShown));
    }

    [Theory]
    [InlineData("CampButton", 0)]
    [InlineData("FighterButton", 1)]
    [InlineData("FightsButton", 2)]
    [InlineData("LadderButton", 3)]
    public void A_window_button_shows_its_window_alone_grows_a_little_and_clicks(string button, int window)
    {
        using var game = MainScreen.Open();
        // Opening the screen has already played the push sound at volume 0, which would otherwise
        // stand before the tap's own entry.
        game.Audio.Played.Clear();
        game.Host.Tap(button);
        Assert.Equal([Windows[window]], Windows.Where(game.Host.IsShown));
        var scales = game.Menu().btn_group.Select(b => b.RequireComponent<Scalable>().Scale).ToArray();
        // For window 2 the expected scales are 1, 1, ChosenButtonScale, 1, so the three other
        // buttons must be at normal size.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == window ? StartMenu.ChosenButtonScale : 1f), scales);
        Assert.Equal([("sounds/push.wav", 0.5f)], game.Audio.Played);
    }

    [Fact]
    public void The_start_readies_the_push_sound_silently_and_the_interface_sounds_play_at_0_7()
    {
        using var game = MainScreen.Open();
        Assert.Contains(("sounds/push.wav", 0f), game.Audio.Played);
        game.Audio.Played.Clear();
        var menu = game.Menu();
        menu.ErrorSound();
        menu.BoostSound();
        menu.BtnSound();
        Assert.Equal([("sounds/error.mp3", 0.7f), ("sounds/boost.mp3", 0.7f), ("sounds/btn_sound.mp3", 0.7f)], game.Audio.Played);
    }

    [Fact]
    public void The_training_slots_refresh_a_moment_after_the_camp_opens_and_when_the_app_regains_focus()
    {
        using var game = MainScreen.Open();
        var team = game.Team();
        game.Host.Tap("CampButton");
        // Counted after the tap, so the one refresh expected within the next 0.2 s is the delayed
        // one.
        var before = team.Refreshes;
        game.Host.RunFor(0.2);
        Assert.Equal(before + 1, team.Refreshes);
        // Losing and regaining focus adds two refreshes in total, taking the count from before + 1
        // to before + 3.
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        // The training controller and the main screen each read the slots again.
        Assert.Equal(before + 3, team.Refreshes);
    }

    /// <summary>
    /// The rows sit on the edges: 70 still belongs to the lighter class and 71 starts the next one.
    /// The range 53 to 120 is inclusive, and a weight just outside it has no key at all.
    /// </summary>
    [Theory]
    [InlineData(70, "Lightweight")]
    [InlineData(71, "Welterweight")]
    [InlineData(94, "Heavyweight")]
    [InlineData(53, "Flyweight")]
    [InlineData(120, "Heavyweight")]
    [InlineData(121, null)]
    [InlineData(52, null)]
    public void The_weight_category_follows_the_bounds(int weight, string? category)
    {
        Assert.Equal(category is null ? null : "UI.MainScreen.Weight.Category." + category, WeightCategory.Key(weight));
    }

    [Theory]
    [InlineData("en", "Ivan Petrov", "Age: 25 years", "Weight: 84 kg (Middleweight)", "Record: 3/1/0")]
    [InlineData("ru", "Ivan Petrov", "Возраст: 25 лет", "Вес: 84 кг (Средний вес)", "Рекорд: 3/1/0")]
    public void The_card_shows_name_age_weight_with_unit_and_category_and_record(string language, string name, string age, string weight, string record)
    {
        using var game = MainScreen.Open(language: language);
        // The weight text may hold a no-break space, so it is turned into a plain one before the
        // comparison.
        Assert.Equal((name, age, weight, record),
            (game.Shown("PlayerName"), game.Shown("PlayerAge"), game.Shown("PlayerWeight").Replace('\u00A0', ' '), game.Shown("PlayerRecord")));
    }

    [Fact]
    public void Reaching_the_main_screen_marks_the_first_run_as_over()
    {
        // The flag is set to 0 beforehand so that the 1 read afterwards can only come from opening
        // the screen.
        using var game = MainScreen.Open(prepare: g => g.Settings.SetInt(SettingsKeys.FirstRun, 0));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.FirstRun));
    }

    [Fact]
    public void The_top_bars_round_buttons_open_the_achievements_and_the_store_and_share_and_rate_the_game()
    {
        using var game = MainScreen.Open();
        game.Host.Tap("AchievementsButton");
        Assert.True(game.Host.IsShown(Game.Extras.AchievementsWindow.Name));
        Assert.False(game.Host.IsShown("AchievementsButtonTip"));
        // Closes the window before the next button is tapped, and checks on the way that Escape
        // does it.
        game.Host.Press(Engine.Input.Key.Escape);
        Assert.False(game.Host.IsShown(Game.Extras.AchievementsWindow.Name));

        game.Host.Tap("StoreButton");
        Assert.True(game.Host.IsShown(Game.Extras.StoreWindow.Name));
        game.Host.Press(Engine.Input.Key.Escape);

        game.Host.Tap("ShareButton");
        // Only the beginning of the shared text is fixed, so the rest can change without breaking
        // the test.
        Assert.StartsWith("Korvath: ", ((Services.MemoryClipboard)game.Services.Clipboard).Text);
        game.Host.Tap("ReviewButton");
        Assert.Single(((Services.MemoryUrlOpener)game.Services.Opener).Opened);
    }
}
