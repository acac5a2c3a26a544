/*
 * Checks atomic writes, the settings store and the save folder on real directories. Each test case
 * makes a temporary directory of its own, so the cases share nothing but the clock, which stands
 * still and so fixes the name of a settings file set aside.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Timing;

namespace Korvath.Engine.Tests.Platform;

public class FilesTests
{
    private static readonly ManualTimeProvider Clock = new(new DateTimeOffset(2026, 12, 22, 10, 30, 0, TimeSpan.Zero));

    [Fact]
    public void An_atomic_write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        var path = Path.Combine(dir, "data.json");
        // The old text is longer on purpose: writing "new" over its first bytes without cutting
        // the rest would leave "new content that is longer".
        File.WriteAllText(path, "old content that is longer");
        AtomicFile.WriteAllText(path, "new");
        Assert.Equal("new", File.ReadAllText(path));
        // Listing the directory, and not just reading the file, shows a temporary file left beside
        // it.
        Assert.Equal(["data.json"], Directory.GetFiles(dir).Select(Path.GetFileName));
    }

    [Fact]
    public void A_settings_file_that_does_not_parse_is_kept_aside_and_reads_as_empty()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        var path = Path.Combine(dir, "settings.json");
        File.WriteAllText(path, "{ not json");
        var log = new MemoryLog();
        var store = new FileSettingsStore(path, new CorruptFiles(log, Clock));
        Assert.Equal(0, store.GetInt("money"));
        Assert.Equal("", store.GetString("currentPromotion"));
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(dir, "settings.json.corrupt-20261222T103000Z")));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Settings_are_written_through_and_seen_by_a_later_run()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "settings.json");
        var corrupt = new CorruptFiles(new MemoryLog(), Clock);
        var store = new FileSettingsStore(path, corrupt);
        store.SetInt("money", 3000);
        store.SetString("currentPromotion", "Warrior");
        // A second store on the same path has only the file to read from, so the values must have
        // reached the disk without any call to save them.
        var later = new FileSettingsStore(path, corrupt);
        Assert.Equal(3000, later.GetInt("money"));
        Assert.Equal("Warrior", later.GetString("currentPromotion"));
        Assert.False(later.HasKey("gold"));
    }

    /// <summary>
    /// The first name climbs out at once, the second goes one folder down and two up, which ends
    /// above the root, and the empty one names no file.
    /// </summary>
    [Theory]
    [InlineData("/../escape.json")]
    [InlineData("/sub/../../x")]
    [InlineData("")]
    public void Save_folder_names_cannot_leave_the_folder(string name)
    {
        var save = new SaveFolder(Directory.CreateTempSubdirectory().FullName);
        Assert.Throws<ArgumentException>(() => save.WriteAllText(name, "x"));
    }

    [Fact]
    public void Clearing_the_save_folder_removes_files_and_folders_and_keeps_it_usable()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        var save = new SaveFolder(root);
        save.WriteAllText("/data.json", "{}");
        Directory.CreateDirectory(Path.Combine(root, "old"));
        save.Clear();
        // The listing throws if the root itself is gone, so this also checks that Clear empties
        // the folder without removing it.
        Assert.Empty(Directory.GetFileSystemEntries(root));
        save.WriteAllText("/Demolition.json", "{}");
        Assert.True(save.Exists("/Demolition.json"));
    }
}
