using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Korvath.Desktop.Tests.Support;

/// <summary>Real X input into the virtual display the game runs in, through xdotool: clicks with no hold, typed text, keys.</summary>
public sealed class XDisplay(string display, string xauthority)
{
    private const float CanvasWidth = 1280, CanvasHeight = 720;

    public static bool Available => File.Exists("/usr/bin/xdotool");

    /// <summary>Waits for the game to write which display and authority xvfb-run gave it.</summary>
    public static XDisplay Await(string file, Process game, TimeSpan timeout)
    {
        var fields = WaitFor(() => File.Exists(file) ? File.ReadAllText(file).Split(' ', StringSplitOptions.TrimEntries) : null,
            fields => fields is { Length: 2 } && fields[0].Length > 0, game, timeout, "the virtual display to start");
        return new XDisplay(fields![0], fields[1]);
    }

    /// <summary>Polls until a value is ready, failing early if the game has exited.</summary>
#pragma warning disable RS0030 // a real process in a real display: the one place a test waits in real time
    public static T WaitFor<T>(Func<T> read, Func<T, bool> ready, Process game, TimeSpan timeout, string what)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var value = read();
            if (ready(value)) return value;
            if (game.HasExited) throw new InvalidOperationException($"the game exited while waiting for {what}");
            if (clock.Elapsed > timeout) throw new TimeoutException($"waited {timeout.TotalSeconds:0} s for {what}");
            Thread.Sleep(50);
        }
    }
#pragma warning restore RS0030

    /// <summary>The game's window, once it is mapped.</summary>
    public string Window(Process game) =>
        WaitFor(() => Run(allowFailure: true, "search", "--onlyvisible", "--name", "^Korvath$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(),
            id => id is not null, game, TimeSpan.FromSeconds(30), "the game window")!;

    /// <summary>A click with no hold at a point of the 1280×720 canvas, placed in the window as the game letterboxes it.</summary>
    public void Click(string window, Vector2 canvas)
    {
        var size = Run(allowFailure: false, "getwindowgeometry", "--shell", window).Split('\n')
            .Select(l => l.Split('=')).Where(kv => kv.Length == 2).ToDictionary(kv => kv[0], kv => float.Parse(kv[1], CultureInfo.InvariantCulture));
        var scale = Math.Min(size["WIDTH"] / CanvasWidth, size["HEIGHT"] / CanvasHeight);
        var x = (size["WIDTH"] - CanvasWidth * scale) / 2 + canvas.X * scale;
        var y = (size["HEIGHT"] - CanvasHeight * scale) / 2 + canvas.Y * scale;
        Run(allowFailure: false, "mousemove", "--window", window, Coordinate(x), Coordinate(y), "click", "1");
    }

    public void Type(string text) => Run(allowFailure: false, "type", "--delay", "15", text);

    public void Key(string name) => Run(allowFailure: false, "key", name);

    private static string Coordinate(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);

    private string Run(bool allowFailure, params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.Environment["DISPLAY"] = display;
        psi.Environment["XAUTHORITY"] = xauthority;
        using var process = Process.Start(psi)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20))) process.Kill();
        if (process.ExitCode != 0 && !allowFailure)
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors.Result}");
        return output.Result;
    }
}
