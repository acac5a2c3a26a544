using Korvath.Engine.Hosting;
using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.Fight;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Training;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The main screen's daily tasks and training camp, on the main screen's balances, sounds, fighter and agent.</summary>
public static class CampModels
{
    public static (DailyTasks Daily, TrainingCamp Camp) Create(App app, StartMenu menu, Fighter fighter, ICoachReminders reminders)
    {
        var seams = HubSeams.Of(app, menu, menu);
        var daily = new DailyTasks(seams, () => QuestCatalogue.Read(app.Data, app.Log));
        var player = new TrainingPlayer(() => fighter.fighter, () => Refresh(fighter), () => Techniques(fighter), Calculators.CalcFightningPoints);
        // The agent level as stored: the day change draws coaches before the agent window has read it.
        return (daily, new TrainingCamp(seams, daily, reminders, () => app.Settings.GetInt(SettingsKeys.ManagerLvl), player));
    }

    /// <summary>The grown record shown, its fighting points worked out again, saved.</summary>
    private static void Refresh(Fighter fighter)
    {
        fighter.S_AddPoint();
        Calculators.CalcFightningPoints(fighter.fighter);
        fighter.SaveGameData();
    }

    /// <summary>Every technique control checks its lock against the grown record.</summary>
    private static IReadOnlyList<TechniqueCheck> Techniques(Fighter fighter) =>
        [.. fighter.Owner.Scene!.Root.GetComponentsInChildren<PunchLvl>(includeInactive: true).Select(p =>
        {
            p.CheckPunchAvailable();
            return new TechniqueCheck((int)p.typePunch, p.is_open);
        })];
}
