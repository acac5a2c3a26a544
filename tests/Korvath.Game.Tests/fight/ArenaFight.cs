using Korvath.Engine.Randomness;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Fight;

/// <summary>
/// The arena scene loaded for one fight whose result a test settles directly. The player has all five
/// attributes 10 and a record of 3 wins, 2 losses, 1 draw; the settings hold 100 money and 5 gold.
/// Draws come from a script when a test queues them, else from a seeded generator.
/// </summary>
internal sealed class ArenaFight : IDisposable
{
    public const int StartMoney = 100;
    public const int StartGold = 5;

    private ArenaFight(TestGame game, ScriptedRandom random, string promotionTitle)
    {
        Game = game;
        Random = random;
        PromotionTitle = promotionTitle;
        Controller = game.App.Current!.Root.RequireComponent<FightingController>();
        Run = game.App.Services.Get<FightRunState>();
        Assert.Null(Controller.Player.LoadError);
        Assert.Null(Controller.Enemy.LoadError);
    }

    public TestGame Game { get; }
    public ScriptedRandom Random { get; }
    public string PromotionTitle { get; }
    public FightingController Controller { get; }
    public FightRunState Run { get; }

    public Promotion SavedPromotion => Game.Context.Records.Read<Promotion>(SaveFiles.Promotion(PromotionTitle))!;
    public Parametres SavedPlayer => Game.Context.Records.Read<Parametres>(SaveFiles.Player)!;
    public int Money => Game.Settings.GetInt(SettingsKeys.Money);
    public int GoldBalance => Game.Settings.GetInt(SettingsKeys.Gold);
    public string GoldText => Controller.gold_text.RequireComponent<Text>().Content;

    public static Promotion Table(int fightersCount, int playerRating, int nextOpponent, string title = Promotions.Demolition) => new()
    {
        Title = title, LevelRequired = 1, FightersCount = fightersCount, PlayerRating = playerRating, NextOpponentID = nextOpponent,
        MoneyEarned = 1000, FightsCount = 5,
    };

    /// <summary>A promotion fight: the promotion file is written and named by "currentPromotion" before the scene loads.</summary>
    public static ArenaFight PromotionFight(Promotion promotion, int managerLvl = 0, int tutorialStep = 0, Action<TestGame>? before = null) =>
        Load(promotion.Title, game =>
        {
            game.Context.Records.Write(SaveFiles.Promotion(promotion.Title), promotion);
            game.Settings.SetString(SettingsKeys.CurrentPromotion, promotion.Title);
            game.Settings.SetInt(SettingsKeys.IsOnlineFight, 0);
            game.Settings.SetInt(SettingsKeys.ManagerLvl, managerLvl);
            game.Settings.SetInt(SettingsKeys.TutorialStep, tutorialStep);
            before?.Invoke(game);
        });

    /// <summary>An online fight; a Demolition promotion file is present too, to show that it is left alone.</summary>
    public static ArenaFight OnlineFight(int playerMmr, int opponentMmr, int managerLvl = 0) =>
        Load(Promotions.Demolition, game =>
        {
            game.Context.Records.Write(SaveFiles.Promotion(Promotions.Demolition), Table(100, 50, 49));
            game.Settings.SetString(SettingsKeys.CurrentPromotion, Promotions.Demolition);
            game.Settings.SetInt(SettingsKeys.IsOnlineFight, 1);
            game.Settings.SetString(SettingsKeys.NameOnlineFight, "Rival");
            game.Settings.SetString(SettingsKeys.SurnameOnlineFight, "Online");
            foreach (var key in new[] { SettingsKeys.StrangeOnlineFight, SettingsKeys.AgilityOnlineFight, SettingsKeys.EnduranceOnlineFight,
                         SettingsKeys.ReactionOnlineFight, SettingsKeys.SpeedOnlineFight })
                game.Settings.SetInt(key, 12);
            game.Settings.SetInt(SettingsKeys.PlayerMmrOnlineFight, playerMmr);
            game.Settings.SetInt(SettingsKeys.OpponentMmrOnlineFight, opponentMmr);
            game.Settings.SetInt(SettingsKeys.ManagerLvl, managerLvl);
            game.Settings.SetInt(SettingsKeys.TutorialStep, 0);
        });

    private static ArenaFight Load(string promotionTitle, Action<TestGame> setup)
    {
        var random = new ScriptedRandom { Fallback = new XorShiftRandom(4242) };
        var game = new TestGame(random);
        game.Context.Records.Write(SaveFiles.Player, new Parametres
        {
            name = "Player", surname = "One", Strange = 10, Agility = 10, Endurance = 10, Reaction = 10, Speed = 10, win = 3, lose = 2, draw = 1,
        });
        game.Settings.SetInt(SettingsKeys.Money, StartMoney);
        game.Settings.SetInt(SettingsKeys.Gold, StartGold);
        setup(game);
        game.Start(3);
        return new ArenaFight(game, random, promotionTitle);
    }

    /// <summary>Runs the countdown until round 1 starts, so that nothing of the fight screen is pending when the fight ends.</summary>
    public void RunToFirstRound() =>
        Game.Host.RunUntil(() => Controller.fightState == FightState.fighting, 10, "round 1");

    /// <summary>Settles the fight; the queued draws feed the choice of the next opponent.</summary>
    public void Finish(FinishState state, params double[] nextOpponentDraws)
    {
        Random.Enqueue(nextOpponentDraws);
        Controller.StateFinish(state);
    }

    public void Dispose() => Game.Dispose();
}
