using System.Globalization;
using Korvath.Engine.Hosting;
using Korvath.Game.Career;
using Korvath.Game.State;
using Korvath.Game.Training;

namespace Korvath.Desktop.Hosting;

/// <summary>
/// The saved state a benchmarked scene needs: a registered fighter and the promotion files; on the
/// main screen an agent who opens all five training slots, each with a coach training in it, so the
/// camp window shows five running countdowns.
/// </summary>
public static class BenchState
{
    public static void Prepare(App app, int scene)
    {
        if (scene < 2) return;
        var records = Korvath.Game.GameContext.Of(app).Records;
        records.Write(SaveFiles.Player, new Parametres
        {
            name = "Bench", surname = "Fighter", age = 25, weight = 77,
            Strange = 12, Agility = 12, Endurance = 12, Reaction = 12, Speed = 12,
        });
        PromotionData.CreatePromotionData(records);
        app.Settings.SetString(SettingsKeys.CurrentPromotion, Promotions.Demolition);
        app.Settings.SetInt(SettingsKeys.FirstRun, 1);
        foreach (var key in SettingsKeys.TechniqueLevels) app.Settings.SetInt(key, 1);
        app.Settings.SetInt(SettingsKeys.ManagerLvl, 5);
        // The longest trainings, started now: they run through the whole bench.
        var now = TrainingStamp.Of(app.Wall.GetUtcNow());
        records.Write(SaveFiles.ActiveCoach, new ActiveCoachData
        {
            fighters = [.. Enumerable.Range(0, TrainingSlots.Count).Select(i => new ActiveTrane
            {
                Performance = [1, 1, 1, 1, 2], LastTime = 300 * CoachPoints.MaxRarity, Rarity = CoachPoints.MaxRarity,
                active_time = now, state = ActiveTrane.State.active,
            })],
        });
    }

    /// <summary>What the camp shows now: how many slots count down, and their texts.</summary>
    public static string Camp(App app)
    {
        if (app.Current?.Root.GetComponentsInChildren<TeamController>(includeInactive: true).FirstOrDefault() is not { } team) return "camp: no training controller";
        var running = team.activeTrane.Where(s => s.state == ActiveTraneUI.State.Buy).ToArray();
        return string.Create(CultureInfo.InvariantCulture,
            $"camp: {running.Length} of {team.activeTrane.Length} slots running ({string.Join(" ", running.Select(s => s.timeLastText.Content))})");
    }

    /// <summary>The other views of a scene worth a figure of their own: each window of the main screen.</summary>
    public static IEnumerable<(string Name, Action Show)> Views(App app, int scene)
    {
        if (scene != 2 || app.Current?.Root.GetComponent<StartMenu>() is not { } menu) yield break;
        string[] names = ["camp", "fighter", "fights", "ladder"];
        for (var i = 0; i < names.Length; i++)
        {
            var window = i;
            yield return ("window " + names[i], () => menu.SwitchScreen(window));
        }
        yield return ("promotion view", () =>
        {
            menu.SwitchScreen(2);
            menu.OpenPromotionView(Promotions.Demolition);
        });
    }

    public static IEnumerable<string> Extra(App app, int scene) => scene switch
    {
        2 => TableLoadBench.Run(app),
        3 => HeadlessFightBench.Run(app.Data.Root).Concat(FightModelBench.Run(app.Data.Root)),
        _ => [],
    };
}
