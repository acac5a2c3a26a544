using System.Diagnostics;

namespace Korvath.Desktop.Tests.Support;

/// <summary>A session bus of the test's own: dbus-daemon started for it and stopped when it is disposed.</summary>
public sealed class PrivateSessionBus : IDisposable
{
    public const string Daemon = "/usr/bin/dbus-daemon";

    private readonly Process _daemon;

    private PrivateSessionBus(Process daemon, string address)
    {
        _daemon = daemon;
        Address = address;
    }

    public string Address { get; }

    public static bool Available => File.Exists(Daemon);

    public static PrivateSessionBus Start()
    {
        var daemon = Process.Start(new ProcessStartInfo(Daemon, ["--session", "--nofork", "--nopidfile", "--print-address"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var line = daemon.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(line.Result))
        {
            daemon.Kill();
            throw new InvalidOperationException($"dbus-daemon gave no address: {daemon.StandardError.ReadToEnd()}");
        }
        return new PrivateSessionBus(daemon, line.Result.Trim());
    }

    /// <summary>Steps the game until the condition holds: the bus answers on its own threads, in real time.</summary>
#pragma warning disable RS0030 // a real bus answering on other threads: the test waits in real time, a few seconds at most
    public static void Await(Func<bool> condition, Action step, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10)) throw new TimeoutException($"waited 10 s for {what}");
            Thread.Sleep(10);
            step();
        }
    }
#pragma warning restore RS0030

    public void Dispose()
    {
        if (!_daemon.HasExited) _daemon.Kill();
        _daemon.WaitForExit();
        _daemon.Dispose();
    }
}
