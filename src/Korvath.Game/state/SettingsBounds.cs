/*
 * Names the first negative balance among Balances.Keys, or returns null, for the store
 * GameSettings opens.
 */
using Korvath.Engine.Platform;

namespace Korvath.Game.State;

/// <summary>The settings file's balances are never below zero.</summary>
public sealed class SettingsBounds : IRecordRule<SettingsValues>
{
    public static readonly SettingsBounds Instance = new();

    public string? Problem(SettingsValues values)
    {
        // An absent key passes, as does 0; -1 is refused.
        foreach (var key in Balances.Keys)
            if (values.Ints.TryGetValue(key, out var v) && v < 0) return $"a negative balance {key} {v}";
        return null;
    }
}
