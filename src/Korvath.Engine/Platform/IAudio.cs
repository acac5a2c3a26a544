namespace Korvath.Engine.Platform;

/// <summary>
/// Short sounds through a pool of streams. A sound is loaded once per path for the run: loading a
/// path again returns the same handle until it is unloaded. A machine without an audio device
/// plays nothing and never fails.
/// </summary>
public interface IAudio
{
    /// <summary>Loads a sound of the data folder, or finds it loaded; returns a handle, 0 when it could not be loaded.</summary>
    int Load(string dataPath);

    /// <summary>Plays a loaded sound once; returns the stream used, or -1.</summary>
    int Play(int handle, float volume);

    /// <summary>Frees the sound and forgets its path; a later load of the path loads it afresh.</summary>
    void Unload(int handle);
}
