/*
 * Registers a fighter on a clean install, restarts the game on what was saved and checks that
 * name, balances, tutorial step and promotions are all kept.
 */
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes.Hub;

public class RestartTests
{
    [Fact]
    public void A_fighter_registered_on_a_clean_install_is_still_there_after_a_restart()
    {
        using var first = new TestGame().RegisterFromCleanInstall();
        // Spending gold moves the balance away from what registration left, so the later 10 has to
        // come from the save.
        first.Menu().ChangeGold(-1);
        var promotions = SavedPromotions(first);

        using var second = first.Restart().Start(0);
        second.Host.RunUntil(() => second.App.Current!.Index == 2, 8, "the main screen after the restart");
        second.Host.Step();
        Assert.Equal("Ana Lima", second.Shown("PlayerName"));
        Assert.Equal((3000, 10, 1), (second.Settings.GetInt(SettingsKeys.Money), second.Settings.GetInt(SettingsKeys.Gold), second.Settings.GetInt(SettingsKeys.Ticket)));
        Assert.Equal(promotions, SavedPromotions(second));
        Assert.Equal(0, second.Settings.GetInt(SettingsKeys.TutorialStep));
    }

    /// <summary>
    /// Returns the raw text of each promotion's save file, so a change to any field during the
    /// restart shows up.
    /// </summary>
    private static string[] SavedPromotions(TestGame game) =>
        [.. Game.Career.Promotions.All.Select(p => game.Save.ReadAllText(SaveFiles.Promotion(p.Title)))];
}
