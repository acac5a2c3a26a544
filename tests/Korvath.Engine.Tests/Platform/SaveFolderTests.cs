/*
 * Checks on a real temporary folder that SaveFolder refuses names that lead outside it and can be
 * used again after Clear. Each test case has a folder of its own, which Dispose removes.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Tests.Support;

namespace Korvath.Engine.Tests.Platform;

public sealed class SaveFolderTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// The second name goes down one folder but up two, so it too ends above the root.
    /// </summary>
    [Theory]
    [InlineData("/../escape.json")]
    [InlineData("/sub/../../x")]
    [InlineData("")]
    public void Save_folder_names_cannot_leave_the_folder(string name)
    {
        var save = new SaveFolder(_dir.Root);
        Assert.Throws<ArgumentException>(() => save.WriteAllText(name, "x"));
    }

    [Fact]
    public void Clearing_the_save_folder_removes_files_and_folders_and_keeps_it_usable()
    {
        var save = new SaveFolder(_dir.Root);
        save.WriteAllText("/data.json", "{}");
        Directory.CreateDirectory(_dir.PathOf("old"));
        save.Clear();
        // Listing throws when the folder is missing, so the root must outlive Clear.
        Assert.Empty(Directory.GetFileSystemEntries(_dir.Root));
        save.WriteAllText("/Demolition.json", "{}");
        Assert.True(save.Exists("/Demolition.json"));
    }
}
