/*
 * Checks how colour tags split a string into coloured runs, which tags are left as literal
 * characters, and how an app's own colour names reach texts already on screen. The first two tests
 * call RichText directly with a new RichTextColours. The last runs two apps side by side, so that
 * a name added to one can be seen to change its text and leave the other app alone.
 */
using Korvath.Engine.Tests.Support;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Ui;

public class RichTextTests
{
    [Fact]
    public void Colour_tags_split_the_text_into_coloured_runs()
    {
        var palette = new RichTextColours();
        var runs = RichText.Parse("Jab -> <color=yellow>blocked</color> -> <color=#FF0000>10 dmg</color>", palette);
        Assert.Equal(["Jab -> ", "blocked", " -> ", "10 dmg"], runs.Select(r => r.Text));
        Assert.Null(runs[0].Colour);
        Assert.Equal(palette["yellow"], runs[1].Colour);
        Assert.Equal(new Rgba(255, 0, 0), runs[3].Colour);
    }

    [Theory]
    [InlineData("a <weird> b")]
    [InlineData("a < b")]
    [InlineData("a <color=nosuch>b</color>")]
    public void Unknown_tags_stay_as_text(string text)
    {
        // Only the closing colour tag is expected to vanish: "a <color=nosuch>b</color>" becomes
        // "a <color=nosuch>b", while the other two inputs hold no such tag and must come back
        // unchanged.
        Assert.Equal(text.Replace("</color>", ""), RichText.Strip(text, new RichTextColours()));
    }

    [Fact]
    public void Each_app_has_its_own_colour_names_and_its_texts_follow_a_change()
    {
        const string line = "<color=gold>belt</color>";
        using var hostApp = TestApp.Create(s => s.Root.AddChild("Line", default).AddComponent(new Text(line, 20, Rgba.White)));
        var host = hostApp.Host;
        using var otherApp = TestApp.Create(s => s.Root.AddChild("Line", default).AddComponent(new Text(line, 20, Rgba.White)));
        var other = otherApp.Host;
        foreach (var h in new[] { host, other })
        {
            h.App.LoadScene(0);
            h.Step();
        }
        // Reading Plain before the name exists matters: the later read then proves that a text
        // already read once is worked out again.
        Assert.Equal("<color=gold>belt", host.Get<Text>("Line").Plain);

        host.App.TextColours["gold"] = new Rgba(212, 175, 55);

        Assert.Equal("belt", host.Get<Text>("Line").Plain);
        Assert.Equal("<color=gold>belt", other.Get<Text>("Line").Plain);
        Assert.False(other.App.TextColours.TryGet("gold", out _));
    }
}
