/*
 * Checks that the text table picks its language from the device setting and has non-blank text for
 * every listed key in both languages. A device language that is neither Russian nor English, such
 * as "de_DE.UTF-8", ends up in English.
 */
using Korvath.Game.Localization;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Localization;

public class LocalizationTableTests
{
    [Theory]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("ru", "Russian")]
    [InlineData("de_DE.UTF-8", "English")]
    [InlineData("en-US", "English")]
    public void The_language_follows_the_device(string device, string expected)
    {
        using var game = new TestGame(language: device).Start(0);
        var table = GameContext.Texts(game.App);
        Assert.Equal(expected, table.Language);
        Assert.NotEqual("", table.Get("Prompt.Random1"));
    }

    [Fact]
    public void Every_text_of_the_table_exists_in_both_languages()
    {
        using var game = new TestGame();
        var table = GameContext.Texts(game.App);
        foreach (var language in new[] { LocalizationTable.English, LocalizationTable.Russian })
        {
            table.Language = language;
            Assert.All(table.Keys, k => Assert.False(string.IsNullOrWhiteSpace(table.Get(k)), $"{language} {k}"));
        }
        // The loop above sees only keys the table lists, so a prompt missing altogether would pass
        // it; these are asked for by name.
        for (var i = 1; i <= 9; i++) Assert.True(table.Has($"Prompt.Random{i}"));
        for (var i = 5; i <= 13; i++) Assert.True(table.Has($"Prompt.Tutorial{i}"));
    }
}
