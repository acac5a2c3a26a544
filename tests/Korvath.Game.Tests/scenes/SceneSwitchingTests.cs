using Korvath.Engine.Randomness;
using Korvath.Engine.Ui;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes;

public class SceneSwitchingTests
{
    [Fact]
    public void A_request_covers_the_screen_with_a_prompt_loads_3_s_later_and_clears_1_s_after_that()
    {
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

    [Fact]
    public void Two_requests_in_a_row_load_both_scenes_in_request_order()
    {
        using var game = new TestGame().Start(3);
        game.Context.Scenes.ChangeScene(2);
        game.Host.Step();
        game.Context.Scenes.ChangeScene(1);
        game.Host.RunFor(5);
        Assert.Equal([3, 2, 1], game.Loaded);
    }

    [Fact]
    public void Two_requests_in_the_same_frame_load_both_scenes_in_request_order()
    {
        using var game = new TestGame().Start(3);
        game.Context.Scenes.ChangeScene(2);
        game.Context.Scenes.ChangeScene(1);
        game.Host.RunFor(5);
        Assert.Equal([3, 2, 1], game.Loaded);
    }
}
