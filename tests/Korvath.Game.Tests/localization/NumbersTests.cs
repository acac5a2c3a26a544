using Korvath.Game.Localization;

namespace Korvath.Game.Tests.Localization;

public class NumbersTests
{
    [Theory]
    [InlineData(0, "English", "0")]
    [InlineData(185, "English", "185")]
    [InlineData(3000, "English", "3,000")]
    [InlineData(1250000, "English", "1,250,000")]
    [InlineData(-1200, "English", "-1,200")]
    [InlineData(3000, "Russian", "3\u00A0000")]
    [InlineData(1250000, "Russian", "1\u00A0250\u00A0000")]
    [InlineData(-7, "Russian", "-7")]
    [InlineData(999, "Russian", "999")]
    public void Whole_numbers_are_grouped_as_the_language_writes_them(long value, string language, string expected) =>
        Assert.Equal(expected, Numbers.Whole(value, language));
}
