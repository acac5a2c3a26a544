/*
 * Checks that the developer panel exists only when the main screen is opened with the developer
 * flag, and that its buttons act on the real save, settings and scenes.
 */
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes.Hub;

public class DevPanelTests
{
    [Fact]
    public void A_normal_game_has_no_developer_panel()
    {
        using var game = MainScreen.Open();
        Assert.Null(game.Host.Find("DevPanel"));
        Assert.Null(game.Host.Find("DevButton"));
    }

    [Fact]
    public void With_dev_the_panel_gives_free_points_the_VIP_agent_and_the_test_scene()
    {
        using var game = MainScreen.Open(developer: true);
        game.Host.Tap("DevButton");
        Assert.Same(game.Host.FindShown("DevPanel"), game.App.Overlays.Windows.Top);
        game.Host.Tap("DevAddStrange");
        game.Host.Tap("DevAddLaki");
        // The points are read back from the player's save file, so a change kept only on screen
        // would not pass.
        var saved = game.Context.Records.Read<Parametres>(SaveFiles.Player)!;
        Assert.Equal((1, 1), (saved.Strange, saved.Laki));
        game.Host.Tap("DevVip");
        Assert.Equal(6, game.Settings.GetInt(SettingsKeys.ManagerLvl));
        game.Host.Tap("DevTestScene");
        // The scene change takes time, so the test waits until scene 4 is current and fails if the
        // limit runs out.
        game.Host.RunUntil(() => game.App.Current!.Index == 4, 8, "the test scene");
    }
}
