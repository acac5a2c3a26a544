/*
 * Checks that only a stored 1 counts as an online fight.
 */
using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Tests.State;

public class FightKindTests
{
    /// <summary>
    /// The rows include 2 and -1, so a test for "not zero" or "above zero" would fail.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Only_1_marks_an_online_fight(int stored, bool online)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(SettingsKeys.IsOnlineFight, stored);
        Assert.Equal(online, FightKind.IsOnline(settings));
    }
}
