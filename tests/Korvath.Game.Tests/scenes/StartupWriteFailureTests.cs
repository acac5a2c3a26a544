/*
 * Checks what the loading screen does when a file it must write at start cannot be saved. The
 * error panel names the file and holds the start, Continue moves on without the save, and Retry
 * writes again and moves on once that works. Failures come from a writer that throws or from a
 * folder standing where the file belongs. They are set up before Start(0), which does the writing.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Ui;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes;

public class StartupWriteFailureTests
{
    /// <summary>
    /// Recognisable content that the generator would not produce, so an overwritten roster is easy
    /// to tell from a kept one.
    /// </summary>
    private const string OldRoster = "[{\"id\":7,\"name\":\"Old\"}]";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_disk_that_fills_while_the_roster_is_written_shows_the_error_panel_and_keeps_the_old_roster(int firstRun)
    {
        using var game = new TestGame(writer: FullDisk.While("Demolition2.json"));
        game.Settings.SetInt(SettingsKeys.FirstRun, firstRun);
        File.WriteAllText(game.Save.PathOf(SaveFiles.GeneratedRoster), OldRoster);
        // For a first run the folder is emptied again, so there is no old roster to keep and the
        // failed write must leave no file behind. With FirstRun 1 the old text must survive
        // unchanged.
        if (firstRun == 0) game.Save.Clear();
        game.Start(0);

        Assert.True(game.Host.IsShown("ErrorPanel"));
        Assert.Equal("Could not save", game.Host.Get<Text>("ErrorTitle").Plain);
        var message = game.Host.Get<Text>("ErrorText").Plain;
        Assert.Contains("Demolition2.json", message);
        Assert.Contains(FullDisk.Reason, message);
        Assert.Contains("previous save is kept", message);
        if (firstRun == 1) Assert.Equal(OldRoster, game.Save.ReadAllText(SaveFiles.GeneratedRoster));
        else Assert.False(game.Save.Exists(SaveFiles.GeneratedRoster));
        // A failed write must also clean up its temporary file.
        Assert.Empty(Directory.GetFiles(game.Save.Root, "*.tmp"));
        Assert.Contains(game.Log.Errors, e => e.Contains("Demolition2.json"));

        // The panel holds the start: no scene change behind the player's back.
        game.Host.RunFor(6);
        Assert.Equal([0], game.Loaded);
    }

    [Fact]
    public void Continue_after_a_failed_save_carries_on_to_the_next_scene()
    {
        using var game = new TestGame(writer: FullDisk.While("Demolition2.json"));
        game.Start(0);
        game.Host.Tap("Continue");
        game.Host.RunUntil(() => game.App.Current!.Index == 1, 8, "registration");
    }

    [Fact]
    public void Retry_writes_the_start_up_files_again_and_moves_on_once_they_are_saved()
    {
        var full = true;
        // The lambda reads the captured flag at each write, so changing it later frees the disk
        // for the same game.
        var writer = new AtomicWriter((stream, bytes) =>
        {
            if (full) throw new IOException(FullDisk.Reason, 28);
            stream.Write(bytes);
        });
        using var game = new TestGame(writer: writer);
        game.Start(0);
        // The disk is still full here, so the retry fails and the panel has to be showing again.
        game.Host.Tap("Retry");
        Assert.True(game.Host.IsShown("ErrorPanel"));

        full = false;
        game.Host.Tap("Retry");
        Assert.False(game.Host.IsShown("ErrorPanel"));
        Assert.Equal(99, game.Context.Records.ReadList<Parametres>(SaveFiles.GeneratedRoster)!.Length);
        game.Host.RunUntil(() => game.App.Current!.Index == 1, 8, "registration");
    }

    [Theory]
    [InlineData("save/Demolition2.json", "Demolition2.json")]
    [InlineData("settings.json", "settings.json")]
    public void A_folder_in_place_of_a_file_written_at_start_shows_the_error_panel_and_stays_a_folder(string path, string shown)
    {
        using var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.FirstRun, 1);
        var folder = Path.Combine(game.Home, path);
        File.Delete(folder);
        // The nested folder makes the obstacle non-empty, and finding it afterwards proves that
        // the game did not delete the folder to make room for its file.
        Directory.CreateDirectory(Path.Combine(folder, "inside"));
        game.Start(0);

        Assert.True(game.Host.IsShown("ErrorPanel"));
        Assert.Contains(shown, game.Host.Get<Text>("ErrorText").Plain);
        Assert.True(Directory.Exists(Path.Combine(folder, "inside")));
    }
}
