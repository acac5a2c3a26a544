/*
 * Measures FightSimulation without any scene and yields two report lines. After a warm-up it takes
 * five timed passes in thread CPU time and reports the median rate, then times one WinChance call
 * by the wall clock. Run is an iterator, so the work starts only when the caller enumerates it.
 */
using System.Diagnostics;
using Korvath.Desktop.Platform;
using Korvath.Engine.Platform;
using Korvath.Game.Fight;
using Korvath.Game.State;

namespace Korvath.Desktop.Hosting;

/// <summary>
/// Whole fights of the fight model alone, no scene, on this one thread: fights per second, and what
/// a win chance of 1,000 simulated fights costs.
/// </summary>
public static class FightModelBench
{
    public static IEnumerable<string> Run(string dataRoot, int fights = 20_000)
    {
        var simulation = new FightSimulation(Fighter("Bench", 12), Fighter("Rival", 11), new DataFolder(dataRoot), _ => 1);
        for (var i = 0; i < 2_000; i++) simulation.Run(i);
        var rates = new List<double>();
        var wins = 0;
        for (var pass = 0; pass < 5; pass++)
        {
            var cpu = ThreadCpu.Milliseconds();
            // The passes use separate ranges of numbers: with the default count, pass 1 covers
            // 20,000 to 39,999.
            for (var i = 0; i < fights; i++)
                if (simulation.Run(pass * fights + i).State == FinishState.Win) wins++;
            // Milliseconds become seconds here: 20,000 fights in 500 ms of CPU give 40,000 a
            // second.
            rates.Add(fights / ((ThreadCpu.Milliseconds() - cpu) / 1000));
        }
        rates.Sort();
        var start = Stopwatch.GetTimestamp();
        var chance = simulation.WinChance(1_000);
        var estimate = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        yield return $"fight model alone: median {rates[rates.Count / 2]:0} whole fights per second of thread CPU over 5 passes of {fights} (budget 20,000); the player won {wins * 100.0 / (5 * fights):0.0} %";
        yield return $"  a win chance from 1,000 simulated fights: {estimate:0.0} ms ({chance:P1})";
    }

    private static Parametres Fighter(string name, int points) => new()
    {
        name = name, Strange = points, Agility = points, Endurance = points, Reaction = points, Speed = points,
    };
}
