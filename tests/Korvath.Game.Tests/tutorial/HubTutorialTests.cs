/*
 * Runs the tutorial on the game's real main screen, from step 5 up to the handover at 14. Tests
 * tap named controls through the host, often a prefix of TutorialWalk.Taps to reach a given step,
 * and then read the stored step, the prompt and what is shown. Others rebuild the screen or move
 * the wall clock to see how the tutorial takes an interruption. Host.Tap throws when the dimming
 * holds a control back, so a tap that goes through is itself a check.
 */
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Tutorial;

public class HubTutorialTests
{
    /// <summary>
    /// Rebuilds the main screen over the settings the game already holds, as a return to it does.
    /// The steps let the new screen come up before a test looks at it.
    /// </summary>
    private static void Reload(TestGame game)
    {
        game.App.LoadScene(2);
        game.Host.Step();
        game.Host.Step();
    }

    [Fact]
    public void Coming_back_to_the_main_screen_at_the_first_step_shows_the_agent_prompt_again()
    {
        using var game = MainScreen.Open(tutorialStep: 5);
        Reload(game);
        Assert.Equal(5, game.Step());
        Assert.Equal(GameContext.Texts(game.App).Get("Prompt.Tutorial5"), game.Shown("message"));
        Assert.True(game.Host.IsShown("agent_glover"));
        Assert.Throws<InvalidOperationException>(() => game.Host.Tap("FightsButton"));
        game.Host.Tap("AgentUpgrade");
        Assert.Equal(6, game.Step());
    }

    [Fact]
    public void Leaving_the_main_screen_mid_way_ends_the_tutorial_silently()
    {
        using var game = MainScreen.Open(tutorialStep: 5);
        // Five taps move the step only from 5 to 8, since opening the coach list and opening the
        // boost window each leave it where it was.
        foreach (var (_, control) in TutorialWalk.Taps.Take(5)) game.Host.Tap(control);
        Assert.Equal(8, game.Step());

        Reload(game);
        Assert.Equal(0, game.Step());
        Assert.False(game.Host.IsShown("InfoPanel"));
        Assert.False(game.App.Modal.IsActive);
        game.Host.Tap("FightsButton");
        Assert.DoesNotContain("tutorial_end", game.Analytics.Events);
    }

    [Fact]
    public void A_training_left_to_run_out_moves_the_tutorial_on_to_collecting_it()
    {
        using var game = MainScreen.Open(tutorialStep: 5);
        foreach (var (_, control) in TutorialWalk.Taps.Take(3)) game.Host.Tap(control);
        Assert.Equal(7, game.Step());
        // Three taps end with the hire, so the training is running and its boost is never taken.
        // It is timed by the wall clock, which jumps here; the host must then run a little for the
        // game to notice the end.
        game.Wall.Advance(TimeSpan.FromMinutes(6));
        game.Host.RunFor(1.5);
        Assert.Equal(8, game.Step());
        game.Host.Tap("Slot1Button");
        Assert.Equal(9, game.Step());
    }

    [Fact]
    public void At_the_techniques_step_the_prompt_and_the_glove_leave_every_control_and_the_grid_uncovered()
    {
        using var game = MainScreen.Open(tutorialStep: 5);
        // Seven taps reach step 10: the last two collect the training and switch to the fighter's
        // screen.
        foreach (var (_, control) in TutorialWalk.Taps.Take(7)) game.Host.Tap(control);
        game.Host.RunFor(0.5);
        Assert.Equal(10, game.Step());
        static bool Overlap(Korvath.Engine.Drawing.Rect a, Korvath.Engine.Drawing.Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

        var prompt = game.Host.FindShown("InfoPanel").WorldRect;
        foreach (var other in new[] { "TechniquesPanel", "AttributesPanel", "GoFights", "GoCamp", "FightsButton", "FighterButton" })
            Assert.False(Overlap(prompt, game.Host.FindShown(other).WorldRect), $"the prompt covers {other}");
        // The glove comes down onto the technique from the heading row above it, not across the fighter's card.
        var glove = game.Host.FindShown("puch_icon_glover").RequireComponent<Korvath.Game.Tutorial.PointerGlove>();
        var tile = game.Host.FindShown(Korvath.Game.Scenes.Hub.HubTutorial.Technique).WorldRect;
        // The glove moves with time, so the position is taken at a fixed moment, 0. Y grows
        // downward, so a smaller Y than the tile's means above it.
        var knuckles = glove.Knuckles(0);
        Assert.InRange(knuckles.X, tile.X, tile.Right);
        Assert.True(knuckles.Y < tile.Y);
        Assert.True(knuckles.X > game.Host.FindShown("PlayerCard").WorldRect.Right + 40);
    }

    [Fact]
    public void A_click_on_the_Fights_tab_the_last_step_points_at_opens_the_fights_and_ends_the_main_screen_s_part()
    {
        using var game = new TestGame().RegisterFromCleanInstall();
        // The last tap is left out because the test makes it itself, as a click by position.
        foreach (var (_, control) in TutorialWalk.Taps.SkipLast(1))
        {
            // A control may come up only some time after the tap before it, so each is waited for,
            // up to 2, and a missing one fails under its own name.
            game.Host.RunUntil(() => game.Host.IsShown(control), 2, control);
            game.Host.RunFor(0.3);
            game.Host.Tap(control);
        }
        Assert.Equal(13, game.Step());
        Assert.True(game.Host.IsShown("fights_glover"));

        // Click goes by position where Tap goes by name, so anything lying over the middle of the
        // tab would take it and the step would stay at 13.
        game.Host.Click(game.Host.FindShown("FightsButton").WorldRect.Center);

        Assert.Equal(14, game.Step());
        Assert.True(game.Host.IsShown("FightsWindow"));
        Assert.False(game.Host.IsShown("InfoPanel"));
        Assert.False(game.App.Modal.IsActive);
    }

    [Fact]
    public void The_open_coach_list_asks_for_the_hire_and_closing_it_asks_to_open_it_again()
    {
        using var game = MainScreen.Open(tutorialStep: 5);
        var t = GameContext.Texts(game.App);
        game.Host.Tap("AgentUpgrade");
        game.Host.Tap("Slot1Button");
        Assert.Equal(t.Get("Prompt.Tutorial6.Hire"), game.Shown("message"));

        // With the list open and nobody hired, the same slot button closes it. The step stays at 6
        // and only the prompt and the glove go back to asking for the list.
        game.Host.Tap("Slot1Button");

        Assert.Equal((6, t.Get("Prompt.Tutorial6")), (game.Step(), game.Shown("message")));
        Assert.True(game.Host.IsShown("coach_glover"));
        game.Host.Tap("Slot1Button");
        game.Host.Tap("Coach1Buy");
        Assert.Equal((7, t.Get("Prompt.Tutorial7")), (game.Step(), game.Shown("message")));
    }
}
