namespace Korvath.Engine.Platform;

/// <summary>Short sounds through a pool of streams. A machine without an audio device plays nothing and never fails.</summary>
public interface IAudio
{
    /// <summary>Loads a sound of the data folder; returns a handle, 0 when it could not be loaded.</summary>
    int Load(string dataPath);

    /// <summary>Plays a loaded sound once; returns the stream used, or -1.</summary>
    int Play(int handle, float volume);

    void Unload(int handle);
}
