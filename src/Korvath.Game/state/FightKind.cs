using Korvath.Engine.Platform;

namespace Korvath.Game.State;

/// <summary>One reading of "IsOnlineFight" for the arena and the settlement alike.</summary>
public static class FightKind
{
    /// <summary>Only 1 marks an online fight; any other value is a promotion fight.</summary>
    public static bool IsOnline(ISettingsStore settings) => settings.GetInt(SettingsKeys.IsOnlineFight) == 1;
}
