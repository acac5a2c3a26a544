namespace Korvath.Game.Services;

/// <summary>Records the addresses it is asked to open instead of opening them (tests, the headless host).</summary>
public sealed class MemoryUrlOpener : IUrlOpener
{
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
