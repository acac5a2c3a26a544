/*
 * Checks that AtomicFile.WriteAllText swaps in the new content whole and cleans up the temporary
 * file it works through.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Tests.Support;

namespace Korvath.Engine.Tests.Platform;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void An_atomic_write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        var path = _dir.PathOf("data.json");
        // Longer than the new text, so overwriting in place without truncating would leave a
        // visible tail.
        File.WriteAllText(path, "old content that is longer");
        AtomicFile.WriteAllText(path, "new");
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(["data.json"], Directory.GetFiles(_dir.Root).Select(Path.GetFileName));
    }
}
