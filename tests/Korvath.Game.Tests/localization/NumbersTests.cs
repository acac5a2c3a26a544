/*
 * Pins how whole numbers and dollar amounts are written in English and Russian, negative values
 * included.
 */
using Korvath.Game.Localization;

namespace Korvath.Game.Tests.Localization;

public class NumbersTests
{
    /// <summary>
    /// Grouping starts at four digits, so 999 and 185 stay as they are. The Russian separator is
    /// the no-break space U+00A0; an ordinary space would fail the comparison.
    /// </summary>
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

    /// <summary>
    /// In English the minus goes before the dollar sign; in Russian a no-break space precedes the
    /// sign even when nothing is grouped.
    /// </summary>
    [Theory]
    [InlineData(1500, "English", "$1,500")]
    [InlineData(1200, "English", "$1,200")]
    [InlineData(-300, "English", "-$300")]
    [InlineData(1500, "Russian", "1\u00A0500\u00A0$")]
    [InlineData(250, "Russian", "250\u00A0$")]
    public void Money_leads_with_the_dollar_in_English_and_ends_with_it_in_Russian(long value, string language, string expected) =>
        Assert.Equal(expected, Numbers.Dollars(value, language));
}
