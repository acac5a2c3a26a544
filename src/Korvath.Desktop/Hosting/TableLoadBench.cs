/*
 * Loads the same promotion table repeatedly in the current scene and yields one line with the
 * median and slowest time, or nothing when there is no scene or table.
 */
using System.Diagnostics;
using System.Globalization;
using Korvath.Engine.Hosting;
using Korvath.Game.Career;

namespace Korvath.Desktop.Hosting;

/// <summary>The time of one promotion table load on the main screen: roster read, ranks, the ten rows built.</summary>
public static class TableLoadBench
{
    private const int Loads = 60;

    public static IEnumerable<string> Run(App app)
    {
        // Inactive objects are searched too, so the table is found even while its window is
        // hidden.
        if (app.Current?.Root.GetComponentsInChildren<PromotionUI>(includeInactive: true).FirstOrDefault() is not { } table) yield break;
        var times = new double[Loads];
        for (var i = 0; i < Loads; i++)
        {
            var start = Stopwatch.GetTimestamp();
            table.LoadPromotionData(Promotions.Demolition);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // Index 30 of the 60 sorted times, the upper of the two middle ones.
        yield return string.Create(CultureInfo.InvariantCulture, $"table load    p50 {times[Loads / 2],7:0.000} ms  max {times[^1],7:0.000} ms  (Demolition, {Loads} loads)");
    }
}
