using Korvath.Engine.Hosting;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Desktop.Hosting;

/// <summary>The saved state a benchmarked scene needs: a registered fighter and the promotion files.</summary>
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
