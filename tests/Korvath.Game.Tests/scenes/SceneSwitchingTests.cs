/*
 * Pins the timing of a scene change: the cover goes up with a random prompt, the new scene loads 3
 * seconds after the request, and the cover clears 1 second later. Until it has cleared, further
 * requests are dropped, not queued. The tests read the load history to see which requests were
 * served.
 */
using Korvath.Engine.Randomness;
using Korvath.Engine.Ui;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes;

public class SceneSwitchingTests
{
    [Fact]
    public void A_request_covers_the_screen_with_a_prompt_loads_3_s_later_and_clears_1_s_after_that()
    {
        // The scripted 4 picks the prompt by zero-based index, which gives "Prompt.Random5". Draws
        // beyond the script use the fallback generator.
        using var game = new TestGame(new ScriptedRandom { Fallback = new XorShiftRandom(1) }.Enqueue(4)).Start(3);
        var cover = game.Host.Find("blackscreen2")!.RequireComponent<Image>();
        var start = game.Host.Time;
        game.Context.Scenes.ChangeScene(2);
        Assert.Equal(GameContext.Texts(game.App).Get("Prompt.Random5"), game.Host.Find("prompt")!.RequireComponent<Text>().Content);
        game.Host.RunFor(1);
        Assert.Equal(255, cover.Tint.A);
        game.Host.RunUntil(() => game.App.Current!.Index == 2, 3);
        Assert.InRange(game.Host.Time - start, 2.99, 3.05);
        game.Host.RunFor(1.02);
        Assert.Equal(0, cover.Tint.A);
    }

    /// <summary>
    /// The second request comes at once, a thirtieth of a second later, shortly before the load at
    /// 3 seconds, and after the load while the cover is still clearing.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(1.0 / 30)]
    [InlineData(2.5)]
    [InlineData(3.5)]
    public void A_request_while_a_change_is_under_way_is_ignored(double after)
    {
        using var game = new TestGame().Start(3);
        game.Context.Scenes.ChangeScene(2);
        game.Host.RunFor(after);
        game.Context.Scenes.ChangeScene(1);
        game.Host.RunFor(6);
        Assert.Equal([3, 2], game.Loaded);
        Assert.Equal(2, game.App.Current!.Index);
    }

    [Fact]
    public void A_request_after_the_cover_has_cleared_is_served()
    {
        using var game = new TestGame().Start(3);
        game.Context.Scenes.ChangeScene(2);
        // Just over the 4 seconds a full change takes, so the next request finds no change under
        // way.
        game.Host.RunFor(4.1);
        game.Context.Scenes.ChangeScene(1);
        game.Host.RunFor(4.1);
        Assert.Equal([3, 2, 1], game.Loaded);
    }

    [Fact]
    public void Escape_after_Back_on_the_result_loads_the_main_screen_once()
    {
        using var arena = new Fight.Arena.ArenaScene(player: 30, enemy: 1);
        var host = arena.Game.Host;
        arena.RunToFinish();
        host.RunUntil(() => host.IsShown("ResultPanel"), 10, "the result");
        host.Tap("BackButton");
        host.Press(Engine.Input.Key.Escape);
        // Both Escape presses fall inside the 3 seconds before the load that Back requested, so
        // neither may add another load.
        host.RunFor(1.5);
        host.Press(Engine.Input.Key.Escape);
        host.RunFor(6);
        Assert.Equal([3, 2], arena.Game.Loaded);
    }
}
