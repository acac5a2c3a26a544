using System.ComponentModel;
using System.Diagnostics;
using Korvath.Desktop.Platform;
using Korvath.Engine.Platform;

namespace Korvath.Desktop.Tests.Platform;

public class XdgOpenerTests
{
    [Theory]
    [InlineData("https://korvath.example/store")]
    [InlineData("https://korvath.example/a?q=$(reboot);x=`id`&y='1'")]
    public void The_opener_is_started_directly_with_the_address_as_its_one_argument(string address)
    {
        ProcessStartInfo? started = null;
        var opener = new XdgOpener(new MemoryLog(), info =>
        {
            started = info;
            return null;
        });

        opener.Open(new Uri(address));

        Assert.NotNull(started);
        Assert.Equal(XdgOpener.Command, started.FileName);
        Assert.False(started.UseShellExecute);
        Assert.Equal([new Uri(address).AbsoluteUri], started.ArgumentList);
        Assert.Equal("", started.Arguments);
    }

    [Fact]
    public void An_opener_that_is_missing_is_logged_and_reported_as_not_opened()
    {
        var log = new MemoryLog();
        var opener = new XdgOpener(log, _ => throw new Win32Exception(2, "No such file or directory"));

        Assert.False(opener.Open(new Uri("https://korvath.example/store")));
        Assert.Contains("WARN xdg-open could not be started: No such file or directory", log.Lines);
    }
}
