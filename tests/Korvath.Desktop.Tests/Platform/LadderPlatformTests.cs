using Korvath.Desktop.Platform;

namespace Korvath.Desktop.Tests.Platform;

public class LadderPlatformTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/")]
    [InlineData("https://ladder.example/api", "https://ladder.example/api/")]
    [InlineData("ftp://ladder.example/", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("https://me:secret@ladder.example/", null)]
    [InlineData("ladder.example", null)]
    [InlineData("", null)]
    public void Only_an_absolute_http_or_https_address_names_a_ladder_server(string text, string? address) =>
        Assert.Equal(address, LadderAddress.Parse(text)?.ToString());

    [Fact]
    public void The_command_line_takes_a_ladder_address_and_refuses_anything_else()
    {
        Assert.Equal("http://127.0.0.1:5080/", Options.Parse(["--ladder", "http://127.0.0.1:5080"]).Ladder?.ToString());
        Assert.Equal("--ladder needs an http:// or https:// address", Assert.Throws<ArgumentException>(() => Options.Parse(["--ladder", "ladder"])).Message);
    }

    [Fact]
    public void The_device_secret_is_made_once_and_kept_where_only_its_owner_can_read_it()
    {
        var folder = Directory.CreateTempSubdirectory("korvath-secret").FullName;
        try
        {
            var path = Path.Combine(folder, "state", "ladder_secret");
            var first = new DeviceSecretFile(path).Read();
            Assert.Equal(first, new DeviceSecretFile(path).Read());
            Assert.True(first.Length >= 32);
            if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
            // A damaged secret is replaced, not sent.
            File.WriteAllText(path, "short");
            Assert.NotEqual("short", new DeviceSecretFile(path).Read());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
