/*
 * Starts the game from the command line and turns the outcome into an exit code. Main parses the
 * options, then takes one of three paths: a bench, a scripted run without a window, or the
 * windowed game. Both game paths get their GameRun from OpenRun, start it on the chosen scene, and
 * only then run their loop. Exit code 2 means the arguments, script or home could not be used, 1 a
 * missing desktop or a failed script, and 0 a normal end.
 */
using System.Diagnostics;
using Korvath.Desktop.Hosting;
using Korvath.Desktop.Platform;
using Korvath.Desktop.Scripting;

namespace Korvath.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.ReturnLargeBlocks();
        Options options;
        try
        {
            options = Options.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }
        // The headless host draws nothing, so it runs without a desktop (CI, the crash loop).
        if (!options.Headless && !DesktopSession.Present(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DesktopSession.Needed);
            return 1;
        }
        // Returns before the script is read, so a bench ignores any script given, and its result
        // becomes the exit code.
        if (options.BenchScene is { } bench) return Bench.Run(options, bench);

        List<ScriptStep>? steps = null;
        if (options.Script is not null)
        {
            // The script is parsed before any run or window opens, so a bad one ends here with
            // only a message.
            try
            {
                steps = ScriptParser.Parse(File.ReadAllLines(options.Script));
            }
            catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"script {options.Script}: {e.Message}");
                return 2;
            }
        }

        if (options.Headless) return RunHeadless(options, steps!);

        using var run = OpenRun(options, withAudio: true);
        if (run is null) return 2;
        // Declared after the run, so it is disposed first, while the run and its log still exist.
        using var window = new WindowHost("Korvath");
        var loop = new GameLoop(run, window, steps is null ? null : new ScriptRunner(steps, window.Screenshot));
        run.Start(options.Scene);
        try
        {
            loop.Run();
        }
        catch (ScriptFailure e)
        {
            run.Log.Error(e.Message);
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e)
        {
            // Logged here because the run is disposed as the exception leaves Main; the bare throw
            // keeps the stack trace.
            run.Log.Error($"Crash: {e}");
            throw;
        }
        return 0;
    }

    /// <summary>The script on the headless host: no window, no sound, the log echoed to standard output.</summary>
    private static int RunHeadless(Options options, List<ScriptStep> steps)
    {
        using var run = OpenRun(options, withAudio: false, echoLog: Console.Out);
        if (run is null) return 2;
        run.Start(options.Scene);
        try
        {
            new HeadlessLoop(run, steps).Run();
        }
        catch (ScriptFailure e)
        {
            run.Log.Error(e.Message);
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        return 0;
    }

    /// <summary>The run, or null after a line saying why its home cannot be used.</summary>
    private static GameRun? OpenRun(Options options, bool withAudio, TextWriter? echoLog = null)
    {
        try
        {
            return new GameRun(options, Environment.GetEnvironmentVariable, withAudio, echoLog);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Options.Usage);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"korvath cannot use its home folders: {e.Message}");
        }
        return null;
    }

    public static double MillisecondsSinceStart()
    {
        // Counts from the process start, so runtime loading before Main is included: started at
        // 10:00:00.000 and asked at 10:00:00.350, it gives 350.
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
