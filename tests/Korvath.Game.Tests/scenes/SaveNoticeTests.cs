/*
 * Checks that a failed write of the player file is reported in a notice without losing the
 * player's place. One test blocks the write at the end of a fight with a folder, the other fails
 * it during registration with a simulated full disk.
 */
using Korvath.Engine.Input;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.State;
using Korvath.Game.Tests.Fight.Arena;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes;

public class SaveNoticeTests
{
    [Fact]
    public void A_folder_in_place_of_the_player_file_at_a_fights_end_shows_a_notice_and_the_result()
    {
        using var arena = new ArenaScene(player: 30, enemy: 1);
        var host = arena.Game.Host;
        var player = arena.Game.Save.PathOf(SaveFiles.Player);
        // The file has to go first, since a directory cannot be created at a path that a file
        // occupies.
        File.Delete(player);
        Directory.CreateDirectory(player);

        arena.RunToFinish();
        host.RunUntil(() => host.IsShown("ResultPanel"), 10, "the result");

        Assert.True(host.IsShown("SaveNotice"));
        var notice = host.Get<Text>("SaveNoticeText").Plain;
        Assert.Contains("data.json", notice);
        Assert.Contains("previous save is kept", notice);
        Assert.True(Directory.Exists(player));
        // Runs just past the display time, so the notice must have hidden itself.
        host.RunFor(Game.Scenes.SaveNotice.ShowSeconds + 0.1);
        Assert.False(host.IsShown("SaveNotice"));
    }

    [Fact]
    public void A_disk_that_fills_while_registering_keeps_the_player_on_registration_with_a_notice()
    {
        using var game = new TestGame(writer: FullDisk.While("data.json")).Start(1);
        game.Host.TypeInto("Firstname", "Ana");
        game.Host.TypeInto("Surname", "Lima");
        game.Host.TypeInto("Age", "24");
        game.Host.TypeInto("Weight", "57");
        game.Host.Tap("Confirm");
        game.Host.RunFor(5);

        // Five seconds would have been enough for a scene change, so a history of just scene 1
        // proves that none was requested.
        Assert.Equal([1], game.Loaded);
        Assert.False(game.Save.Exists(SaveFiles.Player));
        Assert.Contains("data.json", game.Host.Get<Text>("SaveNoticeText").Plain);
    }
}
