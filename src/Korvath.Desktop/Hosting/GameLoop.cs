/*
 * Drives the app in the window until a close request, the script or the app itself ends it. Each
 * pass gathers input, lets the script act on it, advances the app once, clears the input and
 * draws. The drawing objects live as long as the loop, and memory figures are logged on the way
 * out.
 */
using Korvath.Desktop.Rendering;
using Korvath.Desktop.Scripting;
using Korvath.Engine.Drawing;

namespace Korvath.Desktop.Hosting;

/// <summary>The frame loop of the window: input, script, one app frame, draw, until the player (or the script) quits.</summary>
public sealed class GameLoop(GameRun run, WindowHost window, ScriptRunner? script)
{
    /// <summary>
    /// Longest step in seconds the app is given: after a stall of 2 s the game advances by 0.1 s,
    /// not by 2.
    /// </summary>
    private const double MaxDelta = 0.1;

    public void Run()
    {
        var app = run.App;
        using var fonts = new FontBook(run.Log);
        using var painter = new RaylibPainter(fonts);
        var renderer = new SceneRenderer(app.Sprites);
        var first = true;
        if (window.EveryClickCounts) run.Log.Info("Input: window callbacks latched, every click counts");
        else run.Log.Warn("Input: raylib's GLFW callbacks not found; reading polled input, a click inside one frame may be lost");
        while (!app.QuitRequested)
        {
            if (window.CloseRequested)
            {
                app.Quit();
                break;
            }
            window.ApplyDisplay(app);
            window.Poll();
            if (window.FocusChanged(out var focused)) app.SetFocus(focused);
            // The script comes after Poll, which writes the mouse and wheel, so what it sets there
            // holds for this frame.
            script?.BeforeFrame(app, window.Input);
            if (script is { QuitRequested: true })
            {
                app.Quit();
                break;
            }
            var delta = Math.Min(MaxDelta, Raylib_cs.Raylib.GetFrameTime());
            // No earlier frame exists to measure at first, so the nominal length is used, 1/60 s
            // at a target of 60.
            app.Frame(first ? 1.0 / app.TargetFrameRate : delta, window.Input);
            // Cleared once the app has read it, so that this frame's input is not handed on to the
            // next.
            window.ClearInput();
            window.Draw(p => renderer.Draw(p, app.Layers), painter);
            script?.AfterDraw();
            if (first)
            {
                run.Log.Info($"First frame drawn {Program.MillisecondsSinceStart():0} ms after process start");
                first = false;
            }
        }
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        var gc = GC.GetGCMemoryInfo();
        run.Log.Info($"Leaving; peak resident memory {process.PeakWorkingSet64 / (1024 * 1024)} MB, managed heap {gc.HeapSizeBytes / (1024 * 1024)} MB (committed {gc.TotalCommittedBytes / (1024 * 1024)} MB)");
    }
}
