using Korvath.Engine.Platform;

namespace Korvath.Game.State;

/// <summary>Changes to the balances of the settings store that never go below zero or wrap past the int range.</summary>
public static class Balances
{
    /// <summary>The balance keys; "cash" is checked too should a store hold it.</summary>
    public static readonly string[] Keys = [SettingsKeys.Money, SettingsKeys.Gold, SettingsKeys.Ticket, SettingsKeys.Cash];

    /// <summary>Adds <paramref name="amount"/> (negative to spend); refuses, changing nothing, when the result would leave 0..int.MaxValue.</summary>
    public static bool TryAdd(ISettingsStore settings, string key, int amount)
    {
        if (!TrySum(settings.GetInt(key), amount, out var result)) return false;
        settings.SetInt(key, result);
        return true;
    }

    /// <summary>The balance after the change, when it stays within 0..int.MaxValue.</summary>
    public static bool TrySum(int balance, int amount, out int result)
    {
        var sum = (long)balance + amount;
        result = sum is < 0 or > int.MaxValue ? balance : (int)sum;
        return sum is >= 0 and <= int.MaxValue;
    }
}
