using Korvath.Engine.Platform;
using Korvath.Game.Daily;
using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// The daily refresh, noticed when the main screen loads: only the local day of the month is
/// compared with "dailyTime", so the same day of a later month is no new day.
/// </summary>
public sealed class DayChange(ISettingsStore settings, TimeProvider wall, CoachMarket market, DailyTasks daily)
{
    /// <summary>
    /// On a new day draws a new coach list and new tasks and offers the gifts again; true when it did.
    /// The day is stored last, so a stop part-way draws everything again at the next start.
    /// </summary>
    public bool Check()
    {
        var today = wall.GetLocalNow().Day;
        if (settings.GetInt(SettingsKeys.DailyTime) == today) return false;
        market.CreateCoachData();
        daily.ActiveDailyCreate();
        daily.ActivateDailyReward();
        settings.SetInt(SettingsKeys.DailyTime, today);
        return true;
    }
}
