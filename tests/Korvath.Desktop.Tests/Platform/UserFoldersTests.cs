using Korvath.Desktop.Platform;

namespace Korvath.Desktop.Tests.Platform;

public sealed class UserFoldersTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("korvath-folders-test").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_home_that_names_a_regular_file_is_refused_instead_of_replaced_by_the_real_folders()
    {
        var file = Path.Combine(_dir, "notes.txt");
        File.WriteAllText(file, "mine");
        var e = Assert.Throws<ArgumentException>(() => UserFolders.Resolve(file, _ => null));
        Assert.Contains("is a file", e.Message);
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("given", null, "given")]
    [InlineData(null, "from-env", "from-env")]
    [InlineData("given", "from-env", "given")]
    public void The_home_comes_from_the_option_first_then_the_environment(string? option, string? env, string expected)
    {
        var folders = UserFolders.Resolve(option is null ? null : Path.Combine(_dir, option),
            k => k == "KORVATH_HOME" && env is not null ? Path.Combine(_dir, env) : null);
        Assert.Equal(Path.Combine(_dir, expected, "data"), folders.Data);
    }
}
