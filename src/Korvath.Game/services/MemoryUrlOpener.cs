namespace Korvath.Game.Services;

/// <summary>Records the addresses it is asked to open instead of opening them (tests, the headless host); <see cref="Works"/> off makes it fail to start.</summary>
public sealed class MemoryUrlOpener : IUrlOpener
{
    public List<Uri> Opened { get; } = [];
    public bool Works { get; set; } = true;

    public bool Open(Uri address)
    {
        if (!Works) return false;
        Opened.Add(address);
        return true;
    }
}
