/*
 * Checks the operator's fill command at two levels. The first test calls FillCommand directly on a
 * memory store with a tiny name list; the others go through OperatorCommand with a temporary
 * SQLite path, and judge it by its exit code and by what is on disk afterwards.
 */
using Korvath.Cloud.Filling;
using Korvath.Cloud.Store;
using Korvath.Ladder.Operator;
using Microsoft.Extensions.Logging.Abstractions;

namespace Korvath.Ladder.Tests.Operator;

public sealed class FillCommandTests
{
    /// <summary>
    /// Only Ana and Bo are accepted as names below, so a draw that reached the "skip" at either end
    /// of the first list would fail the test.
    /// </summary>
    private static readonly GeneratedUsers Lists = new(["skip", "Ana", "Bo", "skip"], ["skip", "Lee", "Ray", "skip"]);

    [Fact]
    public async Task A_filling_adds_that_many_generated_users_to_the_ladder()
    {
        var store = new MemoryUserStore();
        Assert.Equal(150, await new FillCommand(Lists, NullLogger.Instance).RunAsync(store, 150, CancellationToken.None));

        var all = await store.ReadAllByMmrAsync().ToListAsync();
        Assert.Equal(150, all.Count);
        Assert.All(all, u =>
        {
            Assert.InRange(u.Profile.Mmr!.Value, 100, 9999);
            Assert.EndsWith("-0", u.Profile.Record, StringComparison.Ordinal);
            Assert.Contains(u.Profile.Name, new[] { "Ana", "Bo" });
            Assert.Null(u.Profile.Language);
        });
    }

    [Fact]
    public async Task The_command_line_fills_the_configured_sqlite_file()
    {
        using var folder = new TempFolder();
        var path = folder.File("ladder.db");

        Assert.Equal(0, await OperatorCommand.RunAsync(["fill", "250", $"--Ladder:SqlitePath={path}"]));

        await using var store = Korvath.Cloud.Store.Sqlite.SqliteUserStore.Open(path);
        // No user has the id "nobody"; the window is asked for only because it carries the total.
        Assert.Equal(250, (await store.GetLadderWindowAsync("nobody")).Total);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("lots")]
    [InlineData("20000001")]
    public async Task A_count_out_of_bounds_is_refused_and_adds_nothing(string count)
    {
        using var folder = new TempFolder();
        var path = folder.File("ladder.db");
        Assert.Equal(1, await OperatorCommand.RunAsync(["fill", count, $"--Ladder:SqlitePath={path}"]));
        // With a refused count even the database file must be missing, so the count has to be
        // checked before the store is opened.
        Assert.False(File.Exists(path));
    }
}
