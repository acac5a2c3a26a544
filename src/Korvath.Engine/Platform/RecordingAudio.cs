namespace Korvath.Engine.Platform;

/// <summary>Silent audio that remembers what was loaded and played: the headless runs and tests use it.</summary>
public sealed class RecordingAudio : IAudio
{
    private readonly List<string> _loaded = [""];

    public List<(string Sound, float Volume)> Played { get; } = [];

    public int Load(string dataPath)
    {
        _loaded.Add(dataPath);
        return _loaded.Count - 1;
    }

    public int Play(int handle, float volume)
    {
        if (handle <= 0 || handle >= _loaded.Count) return -1;
        Played.Add((_loaded[handle], volume));
        return Played.Count % 16;
    }

    public void Unload(int handle) { }
}
