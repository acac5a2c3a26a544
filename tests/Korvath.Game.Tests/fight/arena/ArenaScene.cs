/*
 * Sets up a complete arena fight and gives tests handles on its controllers, fighters, figures and
 * log. The constructor first writes the settings and save records, then starts scene 3 and looks
 * the controllers up from its root. From there a test either lets the clock run until a phase or
 * the finish, or sets a phase and settles a single exchange by hand. The regular turns are timed
 * in Actions through an event of the controller, and disposing the scene disposes the game it
 * owns.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Randomness;
using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Fight.Arena;

/// <summary>
/// An arena scene on the headless host against an online opponent whose attributes the test
/// chooses, with the predictable generator; the player is a registered fighter of its own.
/// </summary>
public sealed class ArenaScene : IDisposable
{
    /// <summary>
    /// With online false the opponent comes from the Demolition promotion, and the enemy value has
    /// no effect. A playerHealthFrom value replaces player for Endurance alone, so health can vary
    /// while the other four attributes stay put.
    /// </summary>
    public ArenaScene(int player = 10, int enemy = 10, int tutorialStep = 0, int managerLevel = 0, bool online = true,
        Promotion? promotion = null, int? playerHealthFrom = null, IRandom? random = null, FightSeeds? seeds = null)
    {
        // Created even when the caller passes a generator of its own. The game then draws from the
        // caller's, and numbers scripted on this one do not reach the fight.
        Random = new PolicyRandom();
        Game = new TestGame(random ?? Random);
        if (seeds is not null) Game.App.Services.Set(seeds);
        var s = Game.Settings;
        s.SetInt(SettingsKeys.FirstRun, 1);
        s.SetInt(SettingsKeys.TutorialStep, tutorialStep);
        s.SetInt(SettingsKeys.ManagerLvl, managerLevel);
        foreach (var key in SettingsKeys.TechniqueLevels) s.SetInt(key, 1);
        Game.Context.Records.Write(SaveFiles.Player, new Parametres
        {
            name = "Ivan", surname = "Petrov", age = 25, weight = 70,
            Strange = player, Agility = player, Endurance = playerHealthFrom ?? player, Reaction = player, Speed = player,
        });
        if (online)
        {
            s.SetInt(SettingsKeys.IsOnlineFight, 1);
            s.SetString(SettingsKeys.NameOnlineFight, "Rival");
            s.SetString(SettingsKeys.SurnameOnlineFight, "Online");
            foreach (var key in new[] { SettingsKeys.StrangeOnlineFight, SettingsKeys.AgilityOnlineFight, SettingsKeys.EnduranceOnlineFight,
                         SettingsKeys.ReactionOnlineFight, SettingsKeys.SpeedOnlineFight })
                s.SetInt(key, enemy);
        }
        else
        {
            s.SetString(SettingsKeys.CurrentPromotion, Promotions.Demolition);
            Game.Context.Records.Write(SaveFiles.Promotion(Promotions.Demolition), promotion ?? PromotionData.Initial(Promotions.Demolition, 1, 100));
        }
        // Settings, records and seeds have to be in place by now, because the scene builds both
        // fighters from them while it starts.
        Game.Start(3);
        Root = Game.App.Current!.Root;
        Controller = Root.RequireComponent<FightingController>();
        Ui = Root.RequireComponent<FightUIController>();
        Player = Controller.Player;
        Enemy = Controller.Enemy;
        // Subscribed only after the start, so a turn begun inside Game.Start would be missing from
        // Actions.
        Controller.ActionSender += () => Actions.Add(Game.Host.Time);
    }

    public PolicyRandom Random { get; }
    public TestGame Game { get; }
    public ScreenObject Root { get; }
    public FightingController Controller { get; }
    public FightUIController Ui { get; }
    public FighterArena Player { get; }
    public FighterArena Enemy { get; }
    public FightRunState Run => Controller.Run;

    /// <summary>Game times at which a regular turn began.</summary>
    public List<double> Actions { get; } = [];

    public ArenaAnimationController PlayerFigure => Controller.AnimControlPlayer;
    public ArenaAnimationController EnemyFigure => Controller.AnimControlEnemy;

    /// <summary>The fight log's lines as a player reads them, newest first.</summary>
    public List<string> Log => Ui.msgContainer.Children.Select(l => l.GetComponentsInChildren<Engine.Ui.Text>(true).First().Plain).ToList();

    /// <summary>Steps for a while and notes when each log line appeared, oldest first.</summary>
    public List<(double Time, string Line)> RecordLog(double seconds)
    {
        var seen = new List<(double, string)>();
        var count = Ui.msgContainer.Children.Count;
        var end = Game.Host.Time + seconds;
        while (Game.Host.Time < end)
        {
            Game.Host.Step();
            var now = Ui.msgContainer.Children.Count;
            // Compares line counts between steps, so two lines arriving in one step give one
            // entry, the newer. When a new round empties the container the count drops, nothing is
            // noted, and counting goes on from the lower number.
            if (now > count) seen.Add((Game.Host.Time, Log[0]));
            count = now;
        }
        return seen;
    }

    public void RunToFinish(double maxSeconds = 200) =>
        Game.Host.RunUntil(() => Controller.fightState == FightState.finish, maxSeconds, "the end of the fight");

    public void RunUntilPhase(FightState state, double maxSeconds = 60) =>
        Game.Host.RunUntil(() => Controller.fightState == state, maxSeconds, state.ToString());

    /// <summary>Puts the fight in a phase without starting the turn loop, for a single exchange.</summary>
    public void Phase(FightState state) => Controller.setState(state);

    public void Exchange(bool playerAttacks, Hit hit, Defence defence, bool counterPending = false, bool doubleStrike = false)
    {
        Run.is_player = playerAttacks;
        Run.hit = hit;
        Run.defence = defence;
        Run.kontr_punch = counterPending;
        Run.double_punch = doubleStrike;
        // Cleared so that a true value afterwards can only come from settling this exchange.
        // Damage lands half a second later, so callers run the host for 0.5 s before they check
        // health.
        Controller.next = false;
        Controller.Result();
    }

    public void Dispose() => Game.Dispose();
}
