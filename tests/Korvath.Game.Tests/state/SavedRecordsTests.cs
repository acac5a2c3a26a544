/*
 * Covers how saved records are read from disk when nothing good was read before: text that does
 * not parse, and numbers in forms an int or float field may or may not accept. WriteIntFields puts
 * one number into three kinds of file, so the same rule is checked for a fighter, a promotion and
 * a list. A refused file is moved aside, logged and reported as null, with no earlier copy to fall
 * back on.
 */
using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.State;

public class SavedRecordsTests
{
    /// <summary>A fighter, a promotion and a list file: an int field of each record kind.</summary>
    private static readonly string[] Files = [SaveFiles.Player, SaveFiles.Promotion(Promotions.Warrior), SaveFiles.ActiveDaily];

    /// <summary>Writes the number into an int field of each file, one that has no bounds of its own.</summary>
    private static void WriteIntFields(TestGame game, string number)
    {
        game.Save.WriteAllText(Files[0], $$"""{"id":{{number}}}""");
        // Leaves out Title, so no known roster limits the 100 fighters, and rank 100 with opponent
        // 99 fits that table. The number under test then decides alone whether the file is
        // accepted.
        game.Save.WriteAllText(Files[1], $$"""{"LevelRequired":{{number}},"FightersCount":100,"PlayerRating":100,"NextOpponentID":99}""");
        game.Save.WriteAllText(Files[2], $$"""{"fighters":[{"id":{{number}}}]}""");
    }

    [Fact]
    public void A_save_file_that_does_not_parse_is_kept_aside_logged_and_read_as_missing()
    {
        using var game = new TestGame();
        // Cut off after the key, as a half-written file would be.
        game.Save.WriteAllText(SaveFiles.Player, "{\"name\":");
        Assert.Null(game.Context.Records.Read<Parametres>(SaveFiles.Player));
        Assert.False(game.Save.Exists(SaveFiles.Player));
        var kept = Directory.GetFiles(game.Save.Root, "data.json.corrupt-*");
        Assert.Single(kept);
        // The file is set aside with its content untouched, so the player's data can still be
        // examined.
        Assert.Equal("{\"name\":", File.ReadAllText(kept[0]));
        Assert.Contains(game.Log.Errors, l => l.Contains("data.json", StringComparison.Ordinal));
    }

    /// <summary>
    /// The value counts, not the spelling: 1E1 is 10, and both ends of the int range are accepted
    /// even when written with a fraction or an exponent.
    /// </summary>
    [Theory]
    [InlineData("5", 5)]
    [InlineData("5.0", 5)]
    [InlineData("1E1", 10)]
    [InlineData("-3.0e0", -3)]
    [InlineData("2147483647.0", int.MaxValue)]
    [InlineData("-2.147483648e9", int.MinValue)]
    public void An_int_field_reads_any_json_number_with_a_whole_value(string number, int expected)
    {
        using var game = new TestGame();
        WriteIntFields(game, number);

        var records = game.Context.Records;
        Assert.Equal(expected, records.Read<Parametres>(Files[0])!.id);
        Assert.Equal(expected, records.Read<Promotion>(Files[1])!.LevelRequired);
        Assert.Equal(expected, Assert.Single(records.ReadList<Quest>(Files[2])!).id);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Two of these catch a reader that rounds first: 5.00000000000000000001 becomes exactly 5 as a
    /// double, and 1e-50 becomes 0 as a decimal. The others have a fraction, lie outside the int
    /// range by one or by far, or are a JSON string instead of a number.
    /// </summary>
    [Theory]
    [InlineData("5.5")]
    [InlineData("1e100")]
    [InlineData("2147483648")]
    [InlineData("-2147483649.0")]
    [InlineData("5.00000000000000000001")]
    [InlineData("1e-50")]
    [InlineData("\"5\"")]
    public void An_int_field_with_a_number_that_is_no_int_keeps_the_file_aside_and_reads_as_missing(string number)
    {
        using var game = new TestGame();
        WriteIntFields(game, number);

        var records = game.Context.Records;
        Assert.Null(records.Read<Parametres>(Files[0]));
        Assert.Null(records.Read<Promotion>(Files[1]));
        Assert.Null(records.ReadList<Quest>(Files[2]));
        Assert.All(Files, f => Assert.False(game.Save.Exists(f)));
        Assert.All(Files, f => Assert.Single(Directory.GetFiles(game.Save.Root, Path.GetFileName(f) + ".corrupt-*")));
        // One log line per refused file, three in total.
        Assert.Equal(3, game.Log.Errors.Count());
    }

    /// <summary>
    /// 5.5 is refused in an int field but valid here. The expected values are exact in binary, so
    /// plain equality is enough.
    /// </summary>
    [Theory]
    [InlineData("5.5", 5.5f)]
    [InlineData("1e1", 10f)]
    [InlineData("-0.25", -0.25f)]
    public void A_float_field_keeps_reading_any_number(string number, float expected)
    {
        using var game = new TestGame();
        game.Save.WriteAllText(SaveFiles.Player, $$"""{"health":{{number}},"a_Crit":{{number}}}""");
        var player = game.Context.Records.Read<Parametres>(SaveFiles.Player)!;
        Assert.Equal((expected, expected), (player.health, player.a_Crit));
    }
}
