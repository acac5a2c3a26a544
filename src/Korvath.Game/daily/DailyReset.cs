using System.Globalization;
using Korvath.Game.Localization;

namespace Korvath.Game.Daily;

/// <summary>
/// When today's tasks and gifts are replaced, as the daily window tells it: the day change
/// comes with the first main-screen start on a new local day, so the window counts down to the next
/// local midnight, and once that has passed it says the new ones come with the next visit.
/// </summary>
public static class DailyReset
{
    /// <summary>Time until the next local midnight after <paramref name="localNow"/>.</summary>
    public static TimeSpan Left(DateTimeOffset localNow) => localNow.Date.AddDays(1) - localNow.DateTime;

    /// <summary>
    /// "New tasks and gifts in 05:12:09" while the tasks shown are today's (<paramref name="storedDay"/>,
    /// the day of the month under "dailyTime", equals today's); the pending text once a new day has begun.
    /// </summary>
    public static string Text(DateTimeOffset localNow, int storedDay, LocalizationTable t)
    {
        if (storedDay != localNow.Day) return t.Get("UI.Daily.ResetPending");
        // Whole seconds rounded up, as a countdown reads: 00:00:01 is its last second.
        var left = TimeSpan.FromSeconds(Math.Ceiling(Left(localNow).TotalSeconds));
        var clock = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds);
        return string.Format(CultureInfo.InvariantCulture, t.Get("UI.Daily.Reset"), clock);
    }
}
