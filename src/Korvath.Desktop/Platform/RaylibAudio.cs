/*
 * Loads sounds by path and plays them as raylib aliases, which share the sample data of the sound
 * they come from. Load hands out handles that index _sounds and _paths in step; Play puts an alias
 * into the next pool slot and returns that slot. Because of the shared data, Unload and Dispose
 * free aliases before their sound. Without a device, Load returns 0, Play returns -1 and the rest
 * do nothing.
 */
using Korvath.Engine.Platform;
using Raylib_cs;

namespace Korvath.Desktop.Platform;

/// <summary>
/// Short sounds through a pool of 16 streams: each play takes the next stream, so overlapping hits
/// do not cut each other off. Each path is loaded once for the run. Without an audio device it
/// stays silent after one log line.
/// </summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    public const int Streams = 16;

    /// <summary>
    /// Index 0 is a placeholder, so handle 0 can mean "no sound" in Load's result and "empty" in a
    /// pool slot.
    /// </summary>
    private readonly List<Sound> _sounds = [default];
    private readonly Dictionary<string, int> _handles = [];
    private readonly List<string?> _paths = [null];
    private readonly (int Handle, Sound Alias)[] _pool = new (int, Sound)[Streams];
    private readonly string _dataRoot;
    private readonly ILog _log;
    private int _next;

    public RaylibAudio(string dataRoot, ILog log)
    {
        _dataRoot = dataRoot;
        _log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        AlsaErrors.Quiet();
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready) log.Warn("No audio device: the game runs silent");
    }

    public bool Ready { get; }

    public int Load(string dataPath)
    {
        if (!Ready) return 0;
        if (_handles.TryGetValue(dataPath, out var loaded)) return loaded;
        var path = Path.Combine(_dataRoot, dataPath);
        if (!File.Exists(path))
        {
            // A missing file is not remembered, so a later Load looks for it again.
            _log.Warn($"Sound missing: {dataPath}");
            return 0;
        }
        _sounds.Add(Raylib.LoadSound(path));
        _paths.Add(dataPath);
        return _handles[dataPath] = _sounds.Count - 1;
    }

    public int Play(int handle, float volume)
    {
        // A null path marks a handle that has been unloaded.
        if (!Ready || handle <= 0 || handle >= _sounds.Count || _paths[handle] is null) return -1;
        var slot = _next;
        _next = (_next + 1) % Streams;
        var (oldHandle, oldAlias) = _pool[slot];
        // The slot's previous alias is freed even if it is still sounding: the 17th play returns
        // to slot 0 and ends what the first one started.
        if (oldHandle > 0) Raylib.UnloadSoundAlias(oldAlias);
        var alias = Raylib.LoadSoundAlias(_sounds[handle]);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        _pool[slot] = (handle, alias);
        return slot;
    }

    public void Unload(int handle)
    {
        if (!Ready || handle <= 0 || handle >= _sounds.Count || _paths[handle] is not { } dataPath) return;
        // Aliases go first, since freeing the sound would leave them pointing at released samples.
        for (var i = 0; i < Streams; i++)
        {
            if (_pool[i].Handle != handle) continue;
            Raylib.UnloadSoundAlias(_pool[i].Alias);
            _pool[i] = default;
        }
        Raylib.UnloadSound(_sounds[handle]);
        // The entry is blanked, not removed, so other handles keep their index. Loading the same
        // path again gives a new handle.
        _sounds[handle] = default;
        _paths[handle] = null;
        _handles.Remove(dataPath);
    }

    public void Dispose()
    {
        if (!Ready) return;
        for (var i = 0; i < Streams; i++)
            if (_pool[i].Handle > 0) Raylib.UnloadSoundAlias(_pool[i].Alias);
        for (var i = 1; i < _sounds.Count; i++)
            if (_paths[i] is not null) Raylib.UnloadSound(_sounds[i]);
        _handles.Clear();
        Raylib.CloseAudioDevice();
    }
}
