/*
 * Checks that Balances.TryAdd stores a sum only when it stays between 0 and the largest int, and
 * otherwise returns false and leaves the settings alone.
 */
using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Tests.State;

public class BalancesTests
{
    /// <summary>
    /// 2,000,000,000 + 1,000,000,000 passes the limit of 2,147,483,647 and would wrap to a negative
    /// number in plain int arithmetic, so it must be refused.
    /// </summary>
    [Theory]
    [InlineData(3000, 600, true, 3600)]
    [InlineData(3000, -3000, true, 0)]
    [InlineData(3000, -3600, false, 3000)]
    [InlineData(0, -1, false, 0)]
    [InlineData(int.MaxValue - 1, 1, true, int.MaxValue)]
    [InlineData(int.MaxValue, 1, false, int.MaxValue)]
    [InlineData(2_000_000_000, 1_000_000_000, false, 2_000_000_000)]
    [InlineData(5, int.MinValue, false, 5)]
    public void A_change_that_would_go_below_zero_or_past_the_int_range_is_refused_and_changes_nothing(int start, int amount, bool done, int after)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(SettingsKeys.Money, start);
        // The tuple is evaluated from left to right, so the balance is read after the change was
        // tried.
        Assert.Equal((done, after), (Balances.TryAdd(settings, SettingsKeys.Money, amount), settings.GetInt(SettingsKeys.Money)));
    }

    [Fact]
    public void An_absent_balance_counts_from_zero()
    {
        var settings = new MemorySettingsStore();
        Assert.True(Balances.TryAdd(settings, SettingsKeys.Gold, 11));
        // A refused change must not even create the key.
        Assert.False(Balances.TryAdd(settings, SettingsKeys.Ticket, -1));
        Assert.Equal((11, false), (settings.GetInt(SettingsKeys.Gold), settings.HasKey(SettingsKeys.Ticket)));
    }
}
