/*
 * Pins recovery from a damaged promotion save: LoadEnemy must still return an opponent without an
 * error, put a fresh starting record in place, keep the damaged file under a corrupt name and log
 * one error.
 */
using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Career;

public class PromotionDataTests
{
    /// <summary>
    /// The first two texts are well-formed JSON with impossible numbers, a rating of 500 among 70
    /// fighters and a negative count; they are treated like the cut-off and empty ones.
    /// </summary>
    [Theory]
    [InlineData("""{"Title":"Warrior","LevelRequired":2,"FightersCount":70,"PlayerRating":500,"NextOpponentID":69}""")]
    [InlineData("""{"Title":"Warrior","LevelRequired":2,"FightersCount":-1000000,"PlayerRating":1,"NextOpponentID":1}""")]
    [InlineData("""{"Title":"Warr""")]
    [InlineData("")]
    public void An_unreadable_promotion_without_a_good_copy_starts_again_from_last_place_and_the_arena_finds_the_opponent(string text)
    {
        using var game = new TestGame();
        game.Settings.SetString(SettingsKeys.CurrentPromotion, Promotions.Warrior);
        game.Save.WriteAllText(SaveFiles.Promotion(Promotions.Warrior), text);

        var (opponent, error) = ArenaLoading.LoadEnemy(game.Settings, game.Context.Records, game.App.Data, new Parametres(), out var promotion);

        Assert.Null(error);
        Assert.Equal(69, opponent!.id);
        // Last place among 70 is rating 70, and the next opponent stands one rank above, at 69.
        Assert.Equal((70, 70, 69, 2), (promotion!.FightersCount, promotion.PlayerRating, promotion.NextOpponentID, promotion.LevelRequired));
        Assert.Equal(Records.ToJson(PromotionData.Initial(Promotions.Warrior)), game.Save.ReadAllText(SaveFiles.Promotion(Promotions.Warrior)));
        Assert.Single(Directory.GetFiles(game.Save.Root, "Warrior.json.corrupt-*"));
        var line = Assert.Single(game.Log.Errors);
        Assert.Contains("Warrior promotion started again", line, StringComparison.Ordinal);
    }
}
