/*
 * Times one scene in a real window and prints the figures to the console. The public Run settles
 * the home folder; the private one seeds the saved state, opens the window, times empty frames,
 * then drawn frames and bare updates, then the same for the views BenchState lists. The empty
 * frames must be timed first, since the later ratios divide by their p95. Measure returns its
 * times sorted, which P and the max figures rely on.
 */
using System.Diagnostics;
using System.Globalization;
using Korvath.Desktop.Platform;
using Korvath.Desktop.Rendering;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Input;
using Raylib_cs;

namespace Korvath.Desktop.Hosting;

/// <summary>
/// --bench SCENE: the drawn-frame p95 of a scene against the p95 of an empty frame of the same
/// window in the same run, and the update time of one frame (engine and game logic, no drawing).
/// </summary>
public static class Bench
{
    public static int Run(Options options, int scene)
    {
        // A home the caller names is used as it is and kept; only the temporary one made below is
        // deleted.
        if (options.Home is not null) return Run(options, scene, options.Home);
        var home = Directory.CreateTempSubdirectory("korvath-bench").FullName;
        try
        {
            return Run(options, scene, home);
        }
        finally
        {
            // By now the inner Run has disposed its GameRun, even after an exception, so the
            // folder goes only after its user.
            Directory.Delete(home, recursive: true);
        }
    }

    private static int Run(Options options, int scene, string home)
    {
        using var run = new GameRun(options with { Home = home }, Environment.GetEnvironmentVariable, withAudio: false);
        BenchState.Prepare(run.App, scene);
        using var window = new WindowHost("Korvath bench");
        using var fonts = new FontBook(run.Log);
        using var painter = new RaylibPainter(fonts);
        var renderer = new SceneRenderer(run.App.Sprites);
        // Zero lifts the frame cap; with a target set, raylib would wait at the end of each frame
        // and the times would include that wait.
        Raylib.SetTargetFPS(0);
        var frames = options.BenchFrames;
        var startup = Program.MillisecondsSinceStart();

        for (var i = 0; i < 30; i++) WindowHost.EmptyFrame();
        var empty = Measure(frames, WindowHost.EmptyFrame);

        var app = run.App;
        if (scene != 0) Korvath.Game.KorvathGame.EnsureSwitcher(app);
        app.LoadScene(scene);
        var input = new InputFrame();
        const double step = 1.0 / 30;
        // Game time moves 1/30 s a frame however fast the frames run, and the input stays empty,
        // so runs are comparable.
        void Update() => app.Frame(step, input);
        void DrawnFrame()
        {
            Update();
            window.Draw(p => renderer.Draw(p, app.Layers), painter);
        }
        // Untimed frames, 3 s of game time, keep first-use costs out of the figures.
        for (var i = 0; i < 90; i++) DrawnFrame();
        var drawn = Measure(frames, DrawnFrame);
        var updates = Measure(frames, Update);

        var ratio = P(drawn, 95) / P(empty, 95);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench scene {scene} ({app.Current?.Name}), {frames} frames, window {WindowHost.Width}x{WindowHost.Height}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  start-up to bench start     {startup,8:0.0} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  empty frame   p50 {P(empty, 50),7:0.000} ms  p95 {P(empty, 95),7:0.000} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  drawn frame   p50 {P(drawn, 50),7:0.000} ms  p95 {P(drawn, 95),7:0.000} ms  ({ratio:0.00}x the empty p95; budget 4x)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  update        p50 {P(updates, 50),7:0.000} ms  p95 {P(updates, 95),7:0.000} ms  (budget 0.5 ms median)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  resident memory {Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024):0} MB"));
        // The scene is not reloaded between views, so each starts from the state the one before
        // left.
        foreach (var (name, show) in BenchState.Views(app, scene))
        {
            show();
            for (var i = 0; i < 30; i++) DrawnFrame();
            var view = Measure(frames, DrawnFrame);
            var viewUpdates = Measure(frames, Update);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {name,-14}p50 {P(view, 50),7:0.000} ms  p95 {P(view, 95),7:0.000} ms  ({P(view, 95) / P(empty, 95):0.00}x the empty p95)  update p50 {P(viewUpdates, 50),6:0.000} ms  p95 {P(viewUpdates, 95),6:0.000} ms  max {viewUpdates[^1],6:0.000} ms  drawn max {view[^1],6:0.000} ms"));
            if (scene == 2 && name == "window camp") Console.WriteLine("  " + BenchState.Camp(app));
        }
        foreach (var line in BenchState.Extra(app, scene)) Console.WriteLine("  " + line);
        return 0;
    }

    private static double[] Measure(int frames, Action frame)
    {
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times;
    }

    /// <summary>
    /// Nearest rank: of 30 sorted times, p95 is ceil(28.5) - 1 = index 28 and p50 is index 14. The
    /// array needs at least one time, as Clamp throws when its maximum is below its minimum.
    /// </summary>
    private static double P(double[] sorted, int percentile) =>
        sorted[Math.Clamp((int)Math.Ceiling(percentile / 100.0 * sorted.Length) - 1, 0, sorted.Length - 1)];
}
