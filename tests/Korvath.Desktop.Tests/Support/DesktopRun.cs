using System.Diagnostics;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Support;

/// <summary>
/// Runs the real game binary in a virtual X display with a script, as a player would. Disposing
/// it removes the home, unless the test did not reach <see cref="Passed"/>: then the home stays
/// for inspection and its path goes to the test's output.
/// </summary>
public sealed class DesktopRun(ITestOutputHelper output) : IDisposable
{
    private bool _passed;

    public string Home { get; } = Directory.CreateTempSubdirectory("korvath-window-test").FullName;
    public string Output { get; private set; } = "";
    public int ExitCode { get; private set; }

    public static bool Available => File.Exists("/usr/bin/xvfb-run");

    public string LogText => File.ReadAllText(Path.Combine(Home, "state", "korvath.log"));

    /// <summary>Font atlases the run's log says were loaded more than once (a size of one file).</summary>
    public IEnumerable<string> FontAtlasesLoadedTwice =>
        LogText.Split('\n').Select(l => System.Text.RegularExpressions.Regex.Match(l, @"INFO (Font \d+ px \S+):"))
            .Where(m => m.Success).GroupBy(m => m.Groups[1].Value).Where(g => g.Count() > 1).Select(g => g.Key);

    public string Shot(string name) => Path.Combine(Home, "shots", name);

    /// <summary>Marks the run as checked, so its home can go.</summary>
    public void Passed() => _passed = true;

    public void Dispose()
    {
        if (_passed) Directory.Delete(Home, recursive: true);
        else output.WriteLine($"Kept the home of this window test for inspection: {Home}");
    }

    /// <summary>Runs a script; while it runs, <paramref name="drive"/> may drive the window with real X input.</summary>
    public DesktopRun Play(string script, Action<XDisplay, Process>? drive, params string[] options)
    {
        var scriptPath = Path.Combine(Home, "script.txt");
        File.WriteAllText(scriptPath, script);
        var displayFile = Path.Combine(Home, "display.txt");
        var binary = Path.Combine(AppContext.BaseDirectory, "korvath.dll");
        // The shell tells the test which display and authority xvfb-run chose, then becomes the game.
        var psi = new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "sh", "-c",
            "echo \"$DISPLAY $XAUTHORITY\" > \"$0.part\" && mv \"$0.part\" \"$0\" && exec dotnet \"$@\"", displayFile,
            binary, "--home", Home, "--script", scriptPath, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Home,
        };
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        // Reminders of a window test stay inside its game, never on the developer's desktop.
        psi.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
        using var process = Process.Start(psi)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        try
        {
            drive?.Invoke(XDisplay.Await(displayFile, process, TimeSpan.FromSeconds(60)), process);
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new InvalidOperationException($"{e.Message}; the game said:\n{stdout.Result}{stderr.Result}", e);
        }
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not finish its script in 3 minutes");
        }
        Output = stdout.Result + stderr.Result;
        ExitCode = process.ExitCode;
        return this;
    }

    public DesktopRun Play(string script, params string[] options) => Play(script, null, options);
}
