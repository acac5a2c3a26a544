using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Ui;

public class RichTextTests
{
    [Fact]
    public void Colour_tags_split_the_text_into_coloured_runs()
    {
        var runs = RichText.Parse("Jab -> <color=yellow>blocked</color> -> <color=#FF0000>10 dmg</color>");
        Assert.Equal(["Jab -> ", "blocked", " -> ", "10 dmg"], runs.Select(r => r.Text));
        Assert.Null(runs[0].Colour);
        Assert.Equal(RichText.NamedColours["yellow"], runs[1].Colour);
        Assert.Equal(new Rgba(255, 0, 0), runs[3].Colour);
    }

    [Fact]
    public void Unknown_tags_stay_as_text()
    {
        Assert.Equal("a <weird> b", RichText.Strip("a <weird> b"));
        Assert.Equal("a < b", RichText.Strip("a < b"));
    }
}
