using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.Scenes.Hub;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Journeys;

public class FirstFightJourneyTests
{
    [Fact]
    public void A_clean_install_registers_a_fighter_walks_the_tutorial_fights_the_tutorial_fight_and_comes_back_to_the_hub_with_the_tutorial_over()
    {
        using var game = new TestGame().RegisterFromCleanInstall();
        var host = game.Host;
        // A fighter fresh from registration has won nothing yet: no attribute stands anywhere near 100.
        Assert.Empty(game.Achievements.Reported);
        // At every step the dimming layer holds every control but the one the step lights.
        game.WalkTutorial((_, _) => Assert.Throws<InvalidOperationException>(() => host.Tap("FightsButton")));

        Assert.Equal(14, game.Step());
        Assert.False(host.IsShown("InfoPanel"));
        // What the tutorial spent and gave: the agent's first level, a coach, a boost, a technique level.
        Assert.Equal((1, 1800, 0, 0), (game.Settings.GetInt(SettingsKeys.ManagerLvl), game.Settings.GetInt(SettingsKeys.Money),
            game.Settings.GetInt(SettingsKeys.Gold), game.Settings.GetInt(SettingsKeys.Ticket)));
        Assert.Equal(2, game.Settings.GetInt(HubTutorial.Technique));

        host.Tap("FightsButton");
        host.Tap("DemolitionCard");
        host.Tap("NextFightButton");
        host.Tap("FightButton");
        host.RunUntil(() => game.App.Current!.Index == 3 && !host.Find("SceneSwitcher")!.BlocksInput, 8, "the arena");
        // The fight waits under the tooltip; the tutorial is over from here.
        Assert.True(host.IsShown("TutorialStart"));
        Assert.Equal(0, game.Step());
        host.Tap("StartFight");

        var controller = game.App.Current!.Root.RequireComponent<FightingController>();
        host.RunUntil(() => controller.fightState == FightState.finish, 300, "the end of the fight");
        Assert.False(controller.Outcome == FinishState.Lose && !controller.DecidedOnHealth, "the player was knocked out");
        host.RunUntil(() => host.IsShown("ResultPanel"), 10, "the result");
        var promotion = game.Context.Records.Read<Promotion>(SaveFiles.Promotion(Promotions.Demolition))!;
        Assert.NotEqual(promotion.PlayerRating, promotion.NextOpponentID);
        Assert.InRange(promotion.NextOpponentID, 1, promotion.FightersCount);
        // Settled as any fight once the tutorial is over: the record counts it.
        var player = game.Context.Records.Read<Parametres>(SaveFiles.Player)!;
        Assert.Equal(("Ana", 1), (player.name, player.win + player.lose + player.draw));
        // The one fight counts in every fight-count achievement alike, the first and the thousandth.
        Assert.All(Services.GPGSIds.achievement_veteran_steps, id => Assert.Equal(1, game.Achievements.Progress(id)?.steps));

        host.Tap("BackButton");
        host.RunUntil(() => game.App.Current!.Index == 2 && !host.Find("SceneSwitcher")!.BlocksInput, 8, "back at the hub");
        host.Step();
        Assert.False(host.IsShown("InfoPanel"));
        host.Tap("LadderButton");
        Assert.Equal([0, 1, 2, 3, 2], game.Loaded);
        Assert.Single(game.Analytics.Events, "tutorial_end");
        Assert.Single(game.Analytics.Events, "start_second_fight");
        Assert.Empty(game.Log.Errors);
    }
}
