using System.Diagnostics;

namespace Korvath.Tools.CrashLoop;

/// <summary>The game binary on the headless host with a script, its log lines read as they come.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private int _settlements;

    public GameProcess(string game, CareerHome home, string script)
    {
        var psi = new ProcessStartInfo("dotnet", [game, "--headless", "--home", home.Root, "--script", script])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        _process = Process.Start(psi) ?? throw new InvalidOperationException("the game did not start");
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.Contains("Settling the fight", StringComparison.Ordinal) == true) Interlocked.Increment(ref _settlements);
        };
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Settlements the game has begun so far.</summary>
    public int Settlements => Volatile.Read(ref _settlements);

    public bool HasExited => _process.HasExited;

    /// <summary>Waits up to the given time for the game to end by itself; true when it has.</summary>
    public bool Wait(int milliseconds) => _process.WaitForExit(milliseconds);

    public void Kill()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    public int ExitCode => _process.ExitCode;

    public void Dispose() => _process.Dispose();
}
