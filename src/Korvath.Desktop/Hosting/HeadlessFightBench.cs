/*
 * Plays whole fights in the arena scene without a window and yields three report lines. Each fight
 * gets a fresh app and home folder from NewArena, is stepped until its controller reports the
 * finish, and has its folder deleted. Load and whole-fight costs are thread CPU time, while single
 * frames are timed by the wall clock.
 */
using System.Diagnostics;
using Korvath.Desktop.Platform;
using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Engine.Timing;
using Korvath.Game;
using Korvath.Game.Fight;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Desktop.Hosting;

/// <summary>
/// Whole fights on the headless host, scene load to result saved: the CPU time of one fight and
/// the update time of one arena frame. Runs several fights so the JIT has warmed up.
/// </summary>
public static class HeadlessFightBench
{
    public static IEnumerable<string> Run(string dataRoot, int fights = 60)
    {
        var cpu = new List<double>();
        var frames = new List<double>();
        var perFrame = new List<double>();
        var loads = new List<double>();
        for (var i = 0; i < fights; i++)
        {
            var (host, app, home) = NewArena(dataRoot, i);
            // Taken after NewArena, so building the app and its saved state is not counted.
            var start = ThreadCpu.Milliseconds();
            app.LoadScene(3);
            // This first step belongs to the load figure and is not among the counted frames.
            host.Step();
            var controller = app.Current!.Root.RequireComponent<FightingController>();
            loads.Add(ThreadCpu.Milliseconds() - start);
            var count = 0;
            // The cap ends a fight that does not finish: 20,000 frames are about 11 minutes of
            // game time.
            while (controller.fightState != FightState.finish && count < 20000)
            {
                var t = Stopwatch.GetTimestamp();
                host.Step();
                perFrame.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
                count++;
            }
            cpu.Add(ThreadCpu.Milliseconds() - start);
            frames.Add(count);
            Directory.Delete(home, recursive: true);
        }
        // Must run before cpu is sorted, because Skip relies on the order the fights ran in. Of 60
        // fights it drops the first 40 and keeps the last 20, when the JIT has warmed up.
        var steady = cpu.Skip(fights * 2 / 3).Order().ToList();
        cpu.Sort();
        perFrame.Sort();
        yield return $"headless fight: {frames.Average():0} frames of 1/30 s, thread CPU from scene load to result saved: median {cpu[cpu.Count / 2]:0.00} ms over {fights} fights, {steady[steady.Count / 2]:0.00} ms over the last {steady.Count} (budget 5 ms)";
        loads.Sort();
        yield return $"  of which the scene load: median {loads[loads.Count / 2]:0.00} ms";
        // The times are in ms, so 1000 turns them into us; with 1,000 frames the p95 is index 950.
        yield return $"arena update on the headless host: median {perFrame[perFrame.Count / 2] * 1000:0.0} us, p95 {perFrame[(int)(perFrame.Count * 0.95)] * 1000:0.0} us (budget 0.5 ms median)";
    }

    /// <summary>
    /// The seed makes fight i start from the same random state in every run. The caller owns the
    /// returned home folder and must delete it.
    /// </summary>
    private static (HeadlessHost, App, string) NewArena(string dataRoot, int seed)
    {
        var home = Directory.CreateTempSubdirectory("korvath-fight-bench").FullName;
        var wall = new ManualTimeProvider(new DateTimeOffset(2026, 12, 22, 20, 0, 0, TimeSpan.Zero));
        var settings = new MemorySettingsStore();
        var platform = new AppPlatform(settings, new SaveFolder(Path.Combine(home, "save")), new DataFolder(dataRoot), new MemoryLog(),
            new RecordingAudio(), wall, new XorShiftRandom(seed), "en");
        // Platform and services share one settings store, so the values written below reach both.
        var app = KorvathGame.CreateApp(platform, GameServices.InMemory(settings));
        BenchState.Prepare(app, 3);
        settings.SetInt(SettingsKeys.TutorialStep, 0);
        KorvathGame.EnsureSwitcher(app);
        return (new HeadlessHost(app, wall), app, home);
    }
}
