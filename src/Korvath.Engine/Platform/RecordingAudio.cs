namespace Korvath.Engine.Platform;

/// <summary>Silent audio that remembers what was loaded and played: the headless runs and tests use it.</summary>
public sealed class RecordingAudio : IAudio
{
    private readonly Dictionary<string, int> _handles = [];
    private readonly List<string?> _paths = [null];

    public List<(string Sound, float Volume)> Played { get; } = [];

    /// <summary>The paths loaded now, in handle order.</summary>
    public IEnumerable<string> Loaded => _paths.OfType<string>();

    /// <summary>How many times a sound was actually loaded (a path found loaded does not count).</summary>
    public int Loads { get; private set; }

    public int Load(string dataPath)
    {
        if (_handles.TryGetValue(dataPath, out var handle)) return handle;
        _paths.Add(dataPath);
        Loads++;
        return _handles[dataPath] = _paths.Count - 1;
    }

    public int Play(int handle, float volume)
    {
        if (handle <= 0 || handle >= _paths.Count || _paths[handle] is not { } path) return -1;
        Played.Add((path, volume));
        return Played.Count % 16;
    }

    public void Unload(int handle)
    {
        if (handle <= 0 || handle >= _paths.Count || _paths[handle] is not { } path) return;
        _handles.Remove(path);
        _paths[handle] = null;
    }
}
