using System.Diagnostics;
using Korvath.Desktop.Platform;

namespace Korvath.Desktop.Tests.Platform;

public class DesktopSessionTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void A_session_is_there_with_an_x_or_wayland_display(string? display, string? wayland, bool present)
    {
        Assert.Equal(present, DesktopSession.Present(k => k switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null }));
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_exits_with_1()
    {
        var home = Directory.CreateTempSubdirectory("korvath-nodisplay-test").FullName;
        try
        {
            var psi = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "korvath.dll"), "--home", home])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            psi.Environment.Remove("DISPLAY");
            psi.Environment.Remove("WAYLAND_DISPLAY");
            using var process = Process.Start(psi)!;
            var stderr = process.StandardError.ReadToEndAsync();
            var stdout = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.Equal(1, process.ExitCode);
            Assert.Equal([DesktopSession.Needed], (await stderr).Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Equal("", stdout);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}
