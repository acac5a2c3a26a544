using System.ComponentModel;
using System.Diagnostics;
using Korvath.Engine.Platform;
using Korvath.Game.Services;

namespace Korvath.Desktop.Platform;

/// <summary>
/// Opens an address with the desktop's opener, "xdg-open", started directly with the address as its
/// one argument (no shell), so nothing in the address can become a command.
/// </summary>
public sealed class XdgOpener(ILog log, Func<ProcessStartInfo, Process?>? start = null) : IUrlOpener
{
    public const string Command = "xdg-open";

    private readonly Func<ProcessStartInfo, Process?> _start = start ?? Process.Start;

    public bool Open(Uri address)
    {
        var info = new ProcessStartInfo(Command) { UseShellExecute = false };
        info.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = _start(info);
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warn($"{Command} could not be started: {e.Message}");
            return false;
        }
    }
}
