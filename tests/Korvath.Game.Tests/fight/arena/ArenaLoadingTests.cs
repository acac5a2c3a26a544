/*
 * Checks how ArenaLoading.LoadEnemy picks the opponent from the settings: the online fighter when
 * the online flag is exactly 1, otherwise one from the current promotion, which then comes back
 * through the out parameter.
 */
using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Fight.Arena;

public class ArenaLoadingTests
{
    [Theory]
    [InlineData(1, "Warrior", "Rival")]
    [InlineData(2, "Warrior", null)]
    [InlineData(-1, "Warrior", null)]
    [InlineData(0, "../data", null)]
    public void Only_1_makes_an_online_fight_and_an_unknown_title_fights_in_Demolition(int online, string title, string? onlineName)
    {
        using var game = new TestGame();
        PromotionData.CreatePromotionData(game.Context.Records);
        game.Settings.SetInt(SettingsKeys.IsOnlineFight, online);
        game.Settings.SetString(SettingsKeys.NameOnlineFight, "Rival");
        game.Settings.SetString(SettingsKeys.CurrentPromotion, title);

        var (opponent, error) = ArenaLoading.LoadEnemy(game.Settings, game.Context.Records, game.App.Data, new Parametres(), out var promotion);

        Assert.Null(error);
        // The name "Rival" is stored in all four cases, so flags 2, -1 and 0 show that it counts
        // only with flag 1. An online fight belongs to no promotion, hence the expected null.
        if (onlineName is not null) Assert.Equal((onlineName, (Promotion?)null), (opponent!.name, promotion));
        else Assert.Equal(Promotions.Current(game.Settings), promotion!.Title);
    }
}
