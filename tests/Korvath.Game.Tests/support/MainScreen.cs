/*
 * Brings a whole test game to the main screen by one of two ways, and finds things on it
 * afterwards. Open writes settings and save files first and then loads scene 2 directly, while
 * RegisterFromCleanInstall starts at scene 0 and types its way through registration. The lookups
 * go through the current scene, so they hold only once the main screen is loaded.
 */
using Korvath.Engine.Core;
using Korvath.Game.Career;
using Korvath.Game.State;
using Korvath.Game.Training;

namespace Korvath.Game.Tests.Support;

/// <summary>A registered fighter past the tutorial on the main screen, with the balances and agent level a test asks for.</summary>
public static class MainScreen
{
    public static TestGame Open(int money = 3000, int gold = 11, int tickets = 1, int managerLvl = 0, int tutorialStep = 0,
        string language = "en", bool developer = false, Action<TestGame>? prepare = null, Cloud.Store.IUserStore? ladder = null, Engine.Randomness.IRandom? random = null,
        Game.Online.OnlineAccess? access = null)
    {
        var game = new TestGame(random: random, language: language, developer: developer, ladder: ladder, access: access);
        var s = game.Settings;
        s.SetInt(SettingsKeys.FirstRun, 1);
        s.SetInt(SettingsKeys.Money, money);
        s.SetInt(SettingsKeys.Gold, gold);
        s.SetInt(SettingsKeys.Ticket, tickets);
        s.SetInt(SettingsKeys.ManagerLvl, managerLvl);
        s.SetInt(SettingsKeys.TutorialStep, tutorialStep);
        game.Context.Records.Write(SaveFiles.Player, new Parametres { name = "Ivan", surname = "Petrov", age = 25, weight = 84, win = 3, lose = 1 });
        PromotionData.CreatePromotionData(game.Context.Records);
        // Runs after the defaults are written, so it can override them, and before the scene
        // loads, so the screen starts from the changed files.
        prepare?.Invoke(game);
        game.Start(2);
        game.Host.Step();
        return game;
    }

    /// <summary>From a clean install: the start-up, registration of Ana Lima, and the main screen once its fade has cleared.</summary>
    public static TestGame RegisterFromCleanInstall(this TestGame game)
    {
        var host = game.Start(0).Host;
        // The scene number changes before the fade is over, and the switcher blocks input until
        // then; typing or tapping has to wait for both conditions.
        host.RunUntil(() => game.App.Current!.Index == 1 && !host.Find("SceneSwitcher")!.BlocksInput, 8, "registration");
        host.TypeInto("Firstname", "Ana");
        host.TypeInto("Surname", "Lima");
        host.TypeInto("Age", "24");
        host.TypeInto("Weight", "57");
        host.Tap("Confirm");
        host.RunUntil(() => game.App.Current!.Index == 2 && !host.Find("SceneSwitcher")!.BlocksInput, 8, "the main screen");
        return game;
    }

    public static StartMenu Menu(this TestGame game) => game.App.Current!.Root.RequireComponent<StartMenu>();

    public static Manager Agent(this TestGame game) => Manager.Of(game.App.Current!);

    /// <summary>
    /// Inactive objects are searched too, so the team is found while its window is closed; Single
    /// throws unless there is exactly one.
    /// </summary>
    public static TeamController Team(this TestGame game) => game.App.Current!.Root.GetComponentsInChildren<TeamController>(includeInactive: true).Single();

    /// <summary>Changes one promotion file before the screen loads.</summary>
    public static void SetPromotion(this TestGame game, string title, Action<Promotion> change)
    {
        // The promotion file must exist already, which Open sees to before it calls prepare; the
        // changed object is written back whole.
        var records = game.Context.Records;
        var promotion = records.Read<Promotion>(SaveFiles.Promotion(title))!;
        change(promotion);
        records.Write(SaveFiles.Promotion(title), promotion);
    }

    public static string Shown(this TestGame game, string name) => game.Host.Get<Engine.Ui.Text>(name).Plain;

    public static bool Open(this ScreenObject obj) => obj.ActiveInHierarchy;
}
