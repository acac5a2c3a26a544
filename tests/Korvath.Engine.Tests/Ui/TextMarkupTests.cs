/*
 * Checks that a text hides its tags only while markup is on, and that switching it off brings them
 * back.
 */
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Ui;

public class TextMarkupTests
{
    [Theory]
    [InlineData("<color=red>Red</color>", true, "Red")]
    [InlineData("<color=red>Red</color>", false, "<color=red>Red</color>")]
    [InlineData("<b>Bo</b> <color=#00ff00>Green", false, "<b>Bo</b> <color=#00ff00>Green")]
    [InlineData("", false, "")]
    public void A_text_reads_its_tags_only_with_markup_on(string content, bool markup, string shown)
    {
        var text = new Text(content, 20, Rgba.White) { Markup = markup };
        Assert.Equal(shown, text.Plain);
    }

    [Fact]
    public void Turning_markup_off_after_a_read_shows_the_tags_again()
    {
        var text = new Text("<b>Bo</b>", 20, Rgba.White);
        // This read comes first so that a result already worked out with markup on has to give way
        // once markup is off.
        Assert.Equal("Bo", text.Plain);
        Assert.Equal("<b>Bo</b>", text.AsPlainText().Plain);
    }
}
