/*
 * Checks that a save file with broken JSON reads as null and is moved to a "corrupt" copy with its
 * text unchanged, so the player's data is not lost.
 */
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.State;

public class CorruptSaveTests
{
    [Fact]
    public void A_save_file_that_does_not_parse_is_kept_aside_logged_and_read_as_missing()
    {
        var game = new TestGame();
        // The text breaks off after the colon, so it cannot be parsed.
        game.Save.WriteAllText(SaveFiles.Player, "{\"name\":");
        Assert.Null(game.Context.Records.Read<Parametres>(SaveFiles.Player));
        Assert.False(game.Save.Exists(SaveFiles.Player));
        var kept = Directory.GetFiles(game.Save.Root, "data.json.corrupt-*");
        Assert.Single(kept);
        Assert.Equal("{\"name\":", File.ReadAllText(kept[0]));
        Assert.Contains(game.Log.Errors, l => l.Contains("data.json", StringComparison.Ordinal));
    }
}
