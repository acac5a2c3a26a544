/*
 * Checks the achievements kept in a JSON file and the catalogue that gives their step counts. Each
 * test works in its own temporary folder with a hand-moved clock and a log in memory, so dates and
 * warnings can be compared exactly. Open builds a fresh store over the same file, which lets a
 * test play a restart by calling it twice.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Timing;
using Korvath.Game.Services;

namespace Korvath.Game.Tests.Achievements;

/// <summary>Achievements on disk: completions dated once, the incremental ones complete at their step count from the data file.</summary>
public sealed class FileAchievementsTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so every case gets an empty
    /// folder, which Dispose deletes again.
    /// </summary>
    private readonly string _home = Directory.CreateTempSubdirectory("korvath-achievements").FullName;
    private readonly ManualTimeProvider _wall = new(new DateTimeOffset(2026, 12, 20, 9, 30, 0, TimeSpan.Zero));
    private readonly MemoryLog _log = new();

    private string PathOf => Path.Combine(_home, "achievements.json");

    /// <summary>
    /// Reads the data file that ships with the game, so the step counts asserted here have to agree
    /// with that file.
    /// </summary>
    private static AchievementCatalogue Shipped(MemoryLog log) =>
        AchievementCatalogue.Load(new DataFolder(DataFolder.Locate(AppContext.BaseDirectory)), log);

    private FileAchievements Open() => new(PathOf, new CorruptFiles(_log, _wall), null, Shipped(_log), _wall);

    public void Dispose() => Directory.Delete(_home, recursive: true);

    /// <summary>
    /// Each achievement is tried one step short and exactly at its count: gym_2 needs 5 steps and
    /// veteran_9 needs 1000. An empty text means not yet completed.
    /// </summary>
    [Theory]
    [InlineData("gym_2", 4, "")]
    [InlineData("gym_2", 5, "20.12.2026 09:30:00")]
    [InlineData("veteran_9", 999, "")]
    [InlineData("veteran_9", 1000, "20.12.2026 09:30:00")]
    public void An_incremental_achievement_is_dated_when_its_steps_reach_the_count(string id, int steps, string unlocked)
    {
        var achievements = Open();
        for (var i = 0; i < steps; i++) achievements.Increment(id, 1);
        Assert.Equal(unlocked, achievements.Progress(id)!.unlocked);
    }

    [Fact]
    public void The_first_completion_keeps_its_date_across_later_reports_and_a_restart()
    {
        var achievements = Open();
        // Half way is progress but no completion, so no date may appear yet.
        achievements.Report("challenger", 50);
        Assert.Equal("", achievements.Progress("challenger")!.unlocked);
        achievements.Report("challenger", 100);
        // With the clock three days on, a second full report that dated the achievement again
        // would change the text.
        _wall.Advance(TimeSpan.FromDays(3));
        achievements.Report("challenger", 100);
        // A lower report after completion must not pull the progress down from 100.
        achievements.Report("challenger", 20);

        // The new store has only the file to read from, so both the date and the progress must
        // have been written to disk.
        var again = Open().Progress("challenger")!;
        Assert.Equal("20.12.2026 09:30:00", again.unlocked);
        Assert.Equal(100, again.progress);
    }

    [Fact]
    public void The_data_file_lists_every_achievement_once_with_steps_exactly_for_the_incremental_ones()
    {
        var catalogue = Shipped(_log);
        var incremental = GPGSIds.achievement_veteran_steps.Concat(GPGSIds.achievement_gym_steps).ToHashSet();

        // Loading has to be clean first: a catalogue that fell back to its defaults would have
        // logged a warning.
        Assert.DoesNotContain(_log.Lines, l => l.StartsWith("WARN", StringComparison.Ordinal));
        // Both lists are sorted and compared whole, so a missing, extra or repeated id fails.
        Assert.Equal(AchievementCatalogue.Ids().Order(), catalogue.Entries.Select(e => e.id).Order());
        // Works in both directions: an incremental achievement without steps fails, and so does an
        // ordinary one that has some.
        Assert.All(catalogue.Entries, e => Assert.Equal(incremental.Contains(e.id), e.steps > 0));
        Assert.All(catalogue.Entries, e => Assert.Contains(e.badge, new[] { "fight", "champion", "attribute", "gym", "technique" }));
    }

    [Fact]
    public void Without_the_data_file_every_achievement_is_listed_without_steps_and_the_gap_is_logged()
    {
        // The temporary folder is still empty, so the load finds no data file there.
        var catalogue = AchievementCatalogue.Load(new DataFolder(_home), _log);

        Assert.Equal(AchievementCatalogue.Ids().Count, catalogue.Entries.Count);
        Assert.All(catalogue.Entries, e => Assert.Equal(0, e.steps));
        Assert.Contains(_log.Lines, l => l.StartsWith("WARN achievements.json could not be read", StringComparison.Ordinal));
    }
}
