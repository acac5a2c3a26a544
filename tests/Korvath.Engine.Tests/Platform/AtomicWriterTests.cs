/*
 * Checks that a failed write keeps what was on disk, surfaces as a FileWriteException and leaves
 * no temporary file. AtomicWriter takes the step that puts bytes into the stream as a delegate, so
 * FullDisk can fail halfway while the rest of the writer runs as usual. The last tests cover
 * temporary files left in a folder: how their names are recognised and how they are removed. Each
 * test works in its own TempFolder, removed by Dispose.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Tests.Support;

namespace Korvath.Engine.Tests.Platform;

public sealed class AtomicWriterTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Writes half of the bytes before it throws, so there is a partial file to clean up and not
    /// just an empty one.
    /// </summary>
    private static readonly AtomicWriter FullDisk = new((stream, bytes) =>
    {
        stream.Write(bytes.AsSpan(0, bytes.Length / 2));
        throw new IOException("No space left on device", 28);
    });

    [Fact]
    public void A_disk_that_fills_mid_write_keeps_the_old_file_whole_and_leaves_no_temporary_file()
    {
        var path = _dir.PathOf("data.json");
        File.WriteAllText(path, "old");
        var e = Assert.Throws<FileWriteException>(() => FullDisk.WriteAllText(path, "a much longer new content"));
        // The exception carries the bare file name, without its folder, and the reason from the
        // underlying IOException.
        Assert.Equal(("data.json", "No space left on device"), (e.FileName, e.Reason));
        Assert.Contains("previous copy is kept", e.Message);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(["data.json"], Directory.GetFiles(_dir.Root).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("data.json")]
    [InlineData("sub/data.json")]
    public void A_folder_in_place_of_the_file_or_its_parent_is_a_typed_failure_and_stays(string name)
    {
        var blocking = name.Contains('/') ? _dir.PathOf("sub") : _dir.PathOf(name);
        // For "sub/data.json" a plain file stands where the parent folder is needed; for
        // "data.json" a folder stands at the target itself. That folder has content, so the last
        // checks can tell whether it was left intact.
        if (name.Contains('/')) File.WriteAllText(blocking, "a file where the folder goes");
        else Directory.CreateDirectory(Path.Combine(blocking, "inside"));
        var e = Assert.Throws<FileWriteException>(() => AtomicWriter.Disk.WriteAllText(_dir.PathOf(name), "new"));
        Assert.Equal("data.json", e.FileName);
        Assert.True(name.Contains('/') ? File.Exists(blocking) : Directory.Exists(Path.Combine(blocking, "inside")));
        Assert.DoesNotContain(Directory.GetFiles(_dir.Root), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_settings_write_is_told_once_and_the_value_stays_in_memory()
    {
        var store = new FileSettingsStore(_dir.PathOf("settings.json"), new CorruptFiles(new MemoryLog(), new Timing.ManualTimeProvider(DateTimeOffset.UnixEpoch)), writer: FullDisk);
        var failures = new List<FileWriteException>();
        store.WriteFailed += failures.Add;
        // Must not throw: the store keeps the value in memory and reports the failed write through
        // WriteFailed, once for this call.
        store.SetInt("money", 5);
        Assert.Equal(5, store.GetInt("money"));
        Assert.Equal("settings.json", Assert.Single(failures).FileName);
        Assert.False(File.Exists(_dir.PathOf("settings.json")));
    }

    /// <summary>
    /// A leftover starts with a dot, then has the target's name, 32 lowercase hex digits and
    /// ".tmp". The refused names each break that form: no dot or digits, too few digits, or
    /// uppercase ones.
    /// </summary>
    [Theory]
    [InlineData(".achievements.json.0123456789abcdef0123456789abcdef.tmp", true)]
    [InlineData(".data.json.ffffffffffffffffffffffffffffffff.tmp", true)]
    [InlineData("notes.tmp", false)]
    [InlineData(".data.json.123.tmp", false)]
    [InlineData("data.json", false)]
    [InlineData(".data.json.0123456789ABCDEF0123456789ABCDEF.tmp", false)]
    [InlineData("data.json.corrupt-20261222T103000Z", false)]
    public void Only_our_own_temporary_names_count_as_leftovers(string name, bool leftover)
    {
        Assert.Equal(leftover, AtomicWriter.IsLeftover(name));
    }

    [Fact]
    public void Leftovers_are_removed_from_the_folders_given_and_nothing_else()
    {
        // The last name has the leftover form but lies in a subfolder that is not passed in, so it
        // must stay: the search does not descend.
        var keep = new[] { "data.json", "notes.tmp", "sub/.x.json.0123456789abcdef0123456789abcdef.tmp" };
        var leftovers = new[] { ".data.json.0123456789abcdef0123456789abcdef.tmp", ".achievements.json.fedcba9876543210fedcba9876543210.tmp" };
        // Has to come before the loop, since File.WriteAllText does not create missing folders.
        Directory.CreateDirectory(_dir.PathOf("sub"));
        foreach (var name in keep.Concat(leftovers)) File.WriteAllText(_dir.PathOf(name), "x");
        var log = new MemoryLog();
        // A folder that does not exist is skipped without an error, and the result counts the
        // files removed.
        Assert.Equal(2, LeftoverTempFiles.RemoveIn(log, _dir.Root, _dir.PathOf("missing")));
        Assert.All(keep, n => Assert.True(File.Exists(_dir.PathOf(n)), n));
        Assert.All(leftovers, n => Assert.False(File.Exists(_dir.PathOf(n)), n));
    }
}
