using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Tutorial;

public class HubTutorialTests
{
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
        game.Wall.Advance(TimeSpan.FromMinutes(6));
        game.Host.RunFor(1.5);
        Assert.Equal(8, game.Step());
        game.Host.Tap("Slot1Button");
        Assert.Equal(9, game.Step());
    }
}
