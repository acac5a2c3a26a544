namespace Korvath.Game.Services;

/// <summary>A clipboard in memory, for tests and the headless host; <see cref="Works"/> off makes every copy fail.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; private set; }
    public bool Works { get; set; } = true;

    public bool SetText(string text)
    {
        if (!Works) return false;
        Text = text;
        return true;
    }
}
