using Korvath.Engine.Platform;

namespace Korvath.Game.State;

/// <summary>Opens the game's settings file with the game's bounds on it.</summary>
public static class GameSettings
{
    public static FileSettingsStore Open(string path, CorruptFiles corrupt, AtomicWriter? writer = null) =>
        new(path, corrupt, SettingsBounds.Instance, writer);
}
