using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Journeys;

public class FirstFightJourneyTests
{
    [Fact]
    public void A_clean_install_registers_a_fighter_fights_the_first_promotion_fight_and_comes_back_to_the_hub()
    {
        using var game = new TestGame().RegisterFromCleanInstall();
        var host = game.Host;
        host.Tap("FightsButton");
        host.Tap("DemolitionCard");
        host.Tap("NextFightButton");
        host.Tap("FightButton");
        host.RunUntil(() => game.App.Current!.Index == 3, 8, "the arena");

        var controller = game.App.Current!.Root.RequireComponent<FightingController>();
        host.RunUntil(() => controller.fightState == FightState.finish, 200, "the end of the fight");
        host.RunUntil(() => host.IsShown("ResultPanel"), 10, "the result");
        var promotion = game.Context.Records.Read<Promotion>(SaveFiles.Promotion(Promotions.Demolition))!;
        Assert.NotEqual(promotion.PlayerRating, promotion.NextOpponentID);
        Assert.InRange(promotion.NextOpponentID, 1, promotion.FightersCount);
        // The first fight is a tutorial fight: no record change, a loss still pays.
        var player = game.Context.Records.Read<Parametres>(SaveFiles.Player)!;
        Assert.Equal(("Ana", 0, 0), (player.name, player.win, player.lose));
        Assert.Equal(controller.Outcome == FinishState.Lose ? 3000 + controller.Run.Prize : 3000, game.Settings.GetInt(SettingsKeys.Money));

        host.Tap("BackButton");
        host.RunUntil(() => game.App.Current!.Index == 2, 8, "back at the hub");
        Assert.Equal([0, 1, 2, 3, 2], game.Loaded);
        Assert.Empty(game.Log.Errors);
    }
}
