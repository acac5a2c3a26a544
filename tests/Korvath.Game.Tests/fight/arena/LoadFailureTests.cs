using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Fight.Arena;

public class LoadFailureTests
{
    public static TheoryData<string, bool, string?, string> Cases => new()
    {
        // what is wrong: a saved player, the promotion file's content (null: no file) -> the message key
        { "no saved fighter", false, null, ArenaLoading.MissingSave },
        { "no promotion file", true, null, ArenaLoading.NoOpponent },
        { "a rank the roster lacks", true, """{"Title":"Demolition","NextOpponentID":100,"PlayerRating":100,"FightersCount":100}""", ArenaLoading.NoOpponent },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Without_a_fighter_for_each_side_the_arena_says_why_writes_nothing_and_leads_back_to_the_camp(
        string what, bool savedPlayer, string? promotion, string message)
    {
        using var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.FirstRun, 1);
        game.Settings.SetString(SettingsKeys.CurrentPromotion, Promotions.Demolition);
        if (savedPlayer) game.Context.Records.Write(SaveFiles.Player, new Parametres { name = "Ivan", Strange = 5 });
        if (promotion is not null) game.Save.WriteAllText(SaveFiles.Promotion(Promotions.Demolition), promotion);
        var before = SavedFiles(game);
        game.Start(3);
        game.Host.RunFor(8);

        Assert.True(game.Host.IsShown("LoadFailure"), what);
        Assert.Equal(GameContext.Texts(game.App).Get(message), game.Host.Get<Engine.Ui.Text>("LoadFailureText").Content);
        Assert.Equal(FightState.prepare, game.App.Current!.Root.RequireComponent<FightingController>().fightState);
        Assert.False(game.Host.IsShown("tactic_timer"));
        // What the arena left; the main screen it leads back to starts its day and writes its own files.
        Assert.Equal(before, SavedFiles(game));
        game.Host.Tap("FailureBack");
        game.Host.RunUntil(() => game.App.Current!.Index == 2, 5);
    }

    // The last good copies a read leaves beside the files are no saved state of their own.
    private static Dictionary<string, string> SavedFiles(TestGame game) =>
        Directory.GetFiles(game.Save.Root).Where(f => !f.EndsWith(Engine.Platform.GoodCopies.Suffix, StringComparison.Ordinal))
            .ToDictionary(f => f, File.ReadAllText);
}
