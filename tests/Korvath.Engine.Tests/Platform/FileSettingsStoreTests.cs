/*
 * Checks FileSettingsStore against real files in a temporary folder. A test writes the settings
 * file itself or sets values through one store, then opens another store on the same path, which
 * stands for a later run and can learn the values only from disk. Open gives a store without a
 * rule, OpenChecked one that refuses negative money. The stores of a test share one log, so its
 * error count covers all of them. xUnit makes a new instance for each test case, so each has its
 * own folder and log.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Tests.Support;
using Korvath.Engine.Timing;

namespace Korvath.Engine.Tests.Platform;

public sealed class FileSettingsStoreTests : IDisposable
{
    /// <summary>
    /// The time ends up in the names of files set aside: 10:30:00 UTC on 22 December 2026 gives the
    /// ending .corrupt-20261222T103000Z.
    /// </summary>
    private static readonly ManualTimeProvider Clock = new(new DateTimeOffset(2026, 12, 22, 10, 30, 0, TimeSpan.Zero));

    private readonly TempFolder _dir = new();
    private readonly MemoryLog _log = new();

    private string SettingsPath => _dir.PathOf("settings.json");

    public void Dispose() => _dir.Dispose();

    private FileSettingsStore Open() => new(SettingsPath, new CorruptFiles(_log, Clock));

    [Fact]
    public void A_settings_file_that_does_not_parse_is_kept_aside_and_reads_as_empty()
    {
        File.WriteAllText(SettingsPath, "{ not json");
        var store = Open();
        Assert.Equal(0, store.GetInt("money"));
        Assert.Equal("", store.GetString("currentPromotion"));
        Assert.Equal("{ not json", File.ReadAllText(_dir.PathOf("settings.json.corrupt-20261222T103000Z")));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void Settings_are_written_through_and_seen_by_a_later_run()
    {
        var store = Open();
        store.SetInt("money", 3000);
        store.SetString("currentPromotion", "Warrior");
        var later = Open();
        Assert.Equal(3000, later.GetInt("money"));
        Assert.Equal("Warrior", later.GetString("currentPromotion"));
        Assert.False(later.HasKey("gold"));
    }

    [Fact]
    public void Ints_set_together_are_written_once_and_read_back_as_if_set_one_by_one()
    {
        var oneByOne = new FileSettingsStore(_dir.PathOf("apart.json"), new CorruptFiles(_log, Clock));
        oneByOne.SetString("currentPromotion", "Warrior");
        oneByOne.SetInt("money", 3000);
        oneByOne.SetInt("gold", 7);
        var puts = 0;
        var writer = new AtomicWriter((stream, bytes) => { puts++; stream.Write(bytes); });
        var together = new FileSettingsStore(SettingsPath, new CorruptFiles(_log, Clock), writer: writer);
        together.SetString("currentPromotion", "Warrior");
        // Setting the text has already written the file, so the count starts again here to cover
        // the SetInts call alone.
        puts = 0;

        together.SetInts(new Dictionary<string, int> { ["money"] = 3000, ["gold"] = 7 });

        Assert.Equal(1, puts);
        // Comparing the raw text also holds the order of the keys and the layout to those of
        // single sets.
        Assert.Equal(File.ReadAllText(_dir.PathOf("apart.json")), File.ReadAllText(SettingsPath));
        var later = Open();
        Assert.Equal((3000, 7, "Warrior"), (later.GetInt("money"), later.GetInt("gold"), later.GetString("currentPromotion")));
    }

    [Theory]
    [InlineData("5", 5)]
    [InlineData("5.0", 5)]
    [InlineData("1E1", 10)]
    [InlineData("-3.0e0", -3)]
    public void An_int_setting_reads_any_json_number_with_a_whole_value(string number, int expected)
    {
        // With three dollar signs only triple braces open a hole, so the JSON's own braces stay
        // literal: 1E1 gives {"ints":{"money":1E1}, and so on.
        File.WriteAllText(SettingsPath, $$$"""{"ints":{"money":{{{number}}}},"texts":{"currentPromotion":"Warrior"}}""");
        var store = Open();
        // The text is checked too, because a refused number would empty the whole file and not
        // just its own setting.
        Assert.Equal((expected, "Warrior"), (store.GetInt("money"), store.GetString("currentPromotion")));
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// A fraction, a number beyond the range of int and a number in quotes: each spoils the whole
    /// file, so the valid "Warrior" beside it reads as empty too.
    /// </summary>
    [Theory]
    [InlineData("5.5")]
    [InlineData("1e100")]
    [InlineData("\"5\"")]
    public void An_int_setting_that_is_no_int_keeps_the_file_aside_and_reads_as_empty(string number)
    {
        var text = $$$"""{"ints":{"money":{{{number}}}},"texts":{"currentPromotion":"Warrior"}}""";
        File.WriteAllText(SettingsPath, text);
        var store = Open();
        Assert.Equal((0, ""), (store.GetInt("money"), store.GetString("currentPromotion")));
        Assert.False(File.Exists(SettingsPath));
        Assert.Equal(text, File.ReadAllText(_dir.PathOf("settings.json.corrupt-20261222T103000Z")));
        Assert.Single(_log.Errors);
    }

    private sealed class NoNegativeMoney : IRecordRule<SettingsValues>
    {
        /// <summary>
        /// Null accepts the values and a text refuses them. A file without money counts as 0 and
        /// passes.
        /// </summary>
        public string? Problem(SettingsValues values) => values.Ints.GetValueOrDefault("money") < 0 ? "negative money" : null;
    }

    private FileSettingsStore OpenChecked() => new(SettingsPath, new CorruptFiles(_log, Clock), new NoNegativeMoney());

    /// <summary>
    /// The damages are an empty file, one cut off in the middle, one that parses but breaks the
    /// money rule, and valid JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"first_run\":1,\"mon")]
    [InlineData("{\"ints\":{\"first_run\":1,\"money\":-3600}}")]
    [InlineData("[1,2]")]
    public void A_bad_settings_file_falls_back_to_the_copy_kept_at_the_last_good_read(string damaged)
    {
        var store = OpenChecked();
        store.SetInt("first_run", 1);
        store.SetInt("money", 3000);
        OpenChecked().SetInt("money", 2500); // read good: the copy holds 3000, then the file 2500
        File.WriteAllText(SettingsPath, damaged);

        var later = OpenChecked();
        // Money is 3000 and not 2500, since the copy is as old as the last good read. The store
        // still counts as intact because its values came from that copy.
        Assert.Equal((ReadSource.GoodCopy, true, 1, 3000), (later.Source, later.Intact, later.GetInt("first_run"), later.GetInt("money")));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void The_store_tells_a_fresh_install_from_a_lost_file()
    {
        // A file that was never there means nothing was lost, so the store is intact though it
        // read nothing.
        Assert.Equal((ReadSource.Missing, true), (OpenChecked().Source, OpenChecked().Intact));
        // No store has read a good file at this path, so there is no copy to fall back on and the
        // values are lost.
        File.WriteAllText(SettingsPath, "{ not json");
        var lost = OpenChecked();
        Assert.Equal((ReadSource.Unreadable, false), (lost.Source, lost.Intact));
        Assert.True(new MemorySettingsStore().Intact);
    }
}
