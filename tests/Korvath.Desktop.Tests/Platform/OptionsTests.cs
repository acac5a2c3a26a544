using Korvath.Desktop.Platform;

namespace Korvath.Desktop.Tests.Platform;

public class OptionsTests
{
    [Theory]
    [InlineData("--scene 5", "--scene takes a scene from 0 to 4, not 5")]
    [InlineData("--scene -1", "--scene takes a scene from 0 to 4, not -1")]
    [InlineData("--bench 9", "--bench takes a scene from 0 to 4, not 9")]
    [InlineData("--scene two", "--scene needs a number")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--home", "--home needs a value")]
    [InlineData("--home ''", "--home needs a folder, not an empty name")]
    [InlineData("--fullscreen", "Unknown option --fullscreen")]
    public void A_bad_command_line_is_one_clear_line(string line, string message)
    {
        var e = Assert.Throws<ArgumentException>(() => Options.Parse(Split(line)));
        Assert.Equal(message, e.Message);
    }

    [Theory]
    [InlineData("", null, null, false)]
    [InlineData("--scene 0", 0, null, false)]
    [InlineData("--scene 4 --home /tmp/k", 4, "/tmp/k", false)]
    [InlineData("--home ./rel", null, "./rel", false)]
    [InlineData("--dev --scene 2", 2, null, true)]
    public void A_good_command_line_is_read(string line, int? scene, string? home, bool dev)
    {
        var options = Options.Parse(Split(line));
        Assert.Equal((scene, home, dev), (options.Scene, options.Home, options.Dev));
    }

    private static string[] Split(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(a => a == "''" ? "" : a).ToArray();
}
