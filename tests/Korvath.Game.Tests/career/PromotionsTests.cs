/*
 * Pins Promotions.Current as an exact, case-sensitive match against three titles: the empty,
 * lower-case, path-like and suffixed texts tried here give Demolition, so stored text outside the
 * list is not passed on.
 */
using Korvath.Engine.Platform;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Career;

public class PromotionsTests
{
    [Theory]
    [InlineData("Demolition", "Demolition")]
    [InlineData("Warrior", "Warrior")]
    [InlineData("BDUC", "BDUC")]
    [InlineData("", "Demolition")]
    [InlineData("warrior", "Demolition")]
    [InlineData("../settings", "Demolition")]
    [InlineData("Demolition2", "Demolition")]
    public void The_current_promotion_is_one_of_the_three_titles_or_Demolition(string stored, string current)
    {
        var settings = new MemorySettingsStore();
        settings.SetString(SettingsKeys.CurrentPromotion, stored);
        Assert.Equal(current, Promotions.Current(settings));
    }
}
