/*
 * Covers what scene 0 does at start: it resets a clean install, keeps the save on a later run, and
 * then moves on to registration (scene 1) or the main screen (scene 2), unless a sign-in error
 * panel holds it. The tests put settings and files in place before Start(0), because the reset and
 * the roster have already been carried out when Start returns. Scene changes need time, so they
 * are reached by running the host clock.
 */
using Korvath.Game.Career;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes;

public class LoadingScreenTests
{
    [Fact]
    public void A_clean_install_reads_every_key_as_zero_or_empty_before_the_reset()
    {
        using var game = new TestGame();
        // An unset key reads as 0, which is how a fresh install comes to look like FirstRun 0
        // without anything having been written.
        Assert.All(SettingsKeys.TechniqueLevels.Append(SettingsKeys.Money).Append(SettingsKeys.FirstRun), k => Assert.Equal(0, game.Settings.GetInt(k)));
        Assert.Equal("", game.Settings.GetString(SettingsKeys.CurrentPromotion));
    }

    [Fact]
    public void A_clean_install_resets_the_state_writes_the_promotions_and_roster_and_opens_registration_after_2_seconds()
    {
        using var game = new TestGame();
        // Leftovers that show how far the reset reaches: these two settings must survive it, while
        // the stray file in the save folder must go.
        game.Settings.SetString(SettingsKeys.CurrentPromotion, "Warrior");
        game.Settings.SetInt(SettingsKeys.IsOnlineFight, 1);
        game.Save.WriteAllText("/junk.txt", "old");
        game.Start(0);

        // Keys are spelled out here instead of taken from SettingsKeys, so the stored names are
        // pinned along with the values.
        Assert.Equal((3000, 11, 1, 0, 5), (game.Settings.GetInt("money"), game.Settings.GetInt("gold"), game.Settings.GetInt("ticket"),
            game.Settings.GetInt("ManagerLvl"), game.Settings.GetInt("tutorial_step")));
        Assert.All(SettingsKeys.TechniqueLevels, k => Assert.Equal(1, game.Settings.GetInt(k)));
        // The reset leaves FirstRun unset, so a start that ends before registration is finished is
        // treated as a clean install next time.
        Assert.False(game.Settings.HasKey(SettingsKeys.FirstRun));
        Assert.Equal("Warrior", game.Settings.GetString(SettingsKeys.CurrentPromotion));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.IsOnlineFight));
        Assert.False(game.Save.Exists("/junk.txt"));
        var demolition = game.Context.Records.Read<Promotion>("/Demolition.json")!;
        // The player starts in last place, 100 of 100, and the next opponent is the one directly
        // above, 99. The other promotions follow the same pattern with 70 and 40 fighters.
        Assert.Equal((1, 100, 99, 100), (demolition.LevelRequired, demolition.FightersCount, demolition.NextOpponentID, demolition.PlayerRating));
        Assert.Equal((2, 70, 69, 70), Summary(game.Context.Records.Read<Promotion>("/Warrior.json")!));
        Assert.Equal((3, 40, 39, 40), Summary(game.Context.Records.Read<Promotion>("/BDUC.json")!));
        // One fewer than the promotion's 100 fighters, since the player takes the remaining place.
        Assert.Equal(99, game.Context.Records.ReadList<Parametres>("/Demolition2.json")!.Length);

        var switcher = game.Host.Find("SceneSwitcher")!;
        game.Host.RunUntil(() => switcher.FindRequired("blackscreen2").RequireComponent<Engine.Ui.Image>().Tint.A > 0, 3);
        // The cover starts to show about 2 seconds in and the scene loads about 3 seconds after
        // that, hence the check near 5 seconds below.
        Assert.InRange(game.Host.Time, 1.95, 2.1);
        game.Host.RunUntil(() => game.App.Current!.Index == 1, 6);
        Assert.InRange(game.Host.Time, 4.95, 5.1);
    }

    [Fact]
    public void A_later_run_keeps_the_save_sets_tutorial_step_0_regenerates_the_roster_and_opens_the_main_screen()
    {
        using var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.FirstRun, 1);
        game.Settings.SetInt(SettingsKeys.TutorialStep, 9);
        game.Settings.SetInt(SettingsKeys.Money, 777);
        game.Save.WriteAllText(SaveFiles.Player, Records.ToJson(new Parametres { name = "Kept" }));
        game.Start(0);
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.TutorialStep));
        Assert.Equal(777, game.Settings.GetInt(SettingsKeys.Money));
        // Just the generated roster is written again on a later run. The promotion file is absent
        // because no reset ever ran in this folder.
        Assert.True(game.Save.Exists("/Demolition2.json"));
        Assert.False(game.Save.Exists("/Demolition.json"));
        game.Host.RunUntil(() => game.App.Current!.Index == 2, 6);
        Assert.Equal("Kept", game.Host.Get<Engine.Ui.Text>("PlayerName").Plain);
    }

    [Fact]
    public void First_run_still_zero_with_a_saved_fighter_deletes_it_and_opens_registration_again()
    {
        using var game = new TestGame();
        // A fighter file exists but FirstRun was never set, so the start counts as a clean install
        // and the file is removed.
        game.Save.WriteAllText(SaveFiles.Player, "{}");
        game.Start(0);
        Assert.False(game.Save.Exists(SaveFiles.Player));
        game.Host.RunUntil(() => game.App.Current!.Index == 1, 6);
    }

    /// <summary>
    /// The rows are JSON cut off in the middle, an empty file, complete JSON with a negative
    /// balance, and null for a folder where the file should be.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"first_run\":1,\"mon")]
    [InlineData("")]
    [InlineData("{\"ints\":{\"first_run\":1,\"money\":-3600}}")]
    [InlineData(null)]
    public void Settings_lost_without_a_good_copy_never_empty_a_save_folder_holding_a_fighter(string? damaged)
    {
        using var first = new TestGame();
        first.Settings.SetInt(SettingsKeys.FirstRun, 1);
        first.Save.WriteAllText(SaveFiles.Player, Records.ToJson(new Parametres { name = "Kept" }));
        using var game = first.Restart(g =>
        {
            // null: a folder in the file's place
            File.Delete(g.SettingsPath);
            if (damaged is null) Directory.CreateDirectory(g.SettingsPath);
            else File.WriteAllText(g.SettingsPath, damaged);
        }).Start(0);

        Assert.True(game.Save.Exists(SaveFiles.Player));
        // FirstRun reads 1 although the settings were lost: the saved fighter keeps the start from
        // being taken for a clean install, which would have cleared the folder.
        Assert.Equal((1, 0), (game.Settings.GetInt(SettingsKeys.FirstRun), game.Settings.GetInt(SettingsKeys.TutorialStep)));
        game.Host.RunUntil(() => game.App.Current!.Index == 2, 6);
        Assert.Equal("Kept", game.Host.Get<Engine.Ui.Text>("PlayerName").Plain);
        Assert.Single(game.Log.Errors);

        // A second restart shows that the recovery lasts, and that the fighter is not wiped one
        // launch later.
        using var next = game.Restart().Start(0);
        Assert.True(next.Save.Exists(SaveFiles.Player));
    }

    [Fact]
    public void The_generated_roster_is_the_same_at_every_start()
    {
        using var first = new TestGame().Start(0);
        using var second = new TestGame().Start(0);
        Assert.Equal(first.Save.ReadAllText("/Demolition2.json"), second.Save.ReadAllText("/Demolition2.json"));
        var roster = first.Context.Records.ReadList<Parametres>("/Demolition2.json")!;
        // Ids run from 99 down to 1, so the weakest fighter comes first in the file.
        Assert.Equal(Enumerable.Range(1, 99).Reverse(), roster.Select(f => f.id));
        // The five skills add up to 114 minus the id: 15 for fighter 99 and 113 for fighter 1.
        Assert.All(roster, f => Assert.Equal(114 - f.id, f.Strange + f.Agility + f.Endurance + f.Reaction + f.Speed));
    }

    /// <summary>
    /// An empty failure string makes the sign-in succeed. A cancelled one hides the panel yet
    /// requests no scene, so the player stays on the loading screen.
    /// </summary>
    [Theory]
    [InlineData("network_error", true, false)]
    [InlineData("cancelled", false, false)]
    [InlineData("", false, true)]
    public void Retry_shows_the_panel_again_on_a_network_error_does_nothing_when_cancelled_and_loads_on_success(
        string failure, bool panelShown, bool sceneRequested)
    {
        using var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.FirstRun, 1);
        // The first attempt has to fail with a network error whatever the row says, because Retry
        // is reached through the error panel.
        game.Settings.SetString(SettingsKeys.SignInFailure, "network_error");
        game.Start(0);
        game.Host.Tap("SignIn");
        Assert.True(game.Host.IsShown("ErrorPanel"));

        game.Settings.SetString(SettingsKeys.SignInFailure, failure);
        game.Host.Tap("Retry");
        Assert.Equal(panelShown, game.Host.IsShown("ErrorPanel"));
        game.Host.RunFor(6);
        // Six seconds outlast a scene change. Success leads to registration even though FirstRun
        // is 1, because no fighter has been saved.
        Assert.Equal(sceneRequested, game.App.Current!.Index == 1);
    }

    [Fact]
    public void Continue_leaves_the_error_panel_for_the_scene_the_save_calls_for()
    {
        using var game = new TestGame();
        game.Settings.SetString(SettingsKeys.SignInFailure, "network_error");
        game.Start(0);
        game.Host.Tap("SignIn");
        game.Host.RunFor(4);
        Assert.Equal(0, game.App.Current!.Index);
        game.Host.Tap("Continue");
        game.Host.RunUntil(() => game.App.Current!.Index == 1, 6);
        // The whole load history is compared, so a second or stray scene load would fail the test
        // as well.
        Assert.Equal([0, 1], game.Loaded);
    }

    private static (int, int, int, int) Summary(Promotion p) => (p.LevelRequired, p.FightersCount, p.NextOpponentID, p.PlayerRating);
}
