using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.State;

public class SavedRecordsTests
{
    [Fact]
    public void A_save_file_that_does_not_parse_is_kept_aside_logged_and_read_as_missing()
    {
        using var game = new TestGame();
        game.Save.WriteAllText(SaveFiles.Player, "{\"name\":");
        Assert.Null(game.Context.Records.Read<Parametres>(SaveFiles.Player));
        Assert.False(game.Save.Exists(SaveFiles.Player));
        var kept = Directory.GetFiles(game.Save.Root, "data.json.corrupt-*");
        Assert.Single(kept);
        Assert.Equal("{\"name\":", File.ReadAllText(kept[0]));
        Assert.Contains(game.Log.Errors, l => l.Contains("data.json", StringComparison.Ordinal));
    }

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
        game.Save.WriteAllText(SaveFiles.Player, $$"""{"win":{{number}},"health":{{number}}}""");
        game.Save.WriteAllText(SaveFiles.Promotion(Promotions.Warrior), $$"""{"PlayerRating":{{number}}}""");
        game.Save.WriteAllText(SaveFiles.ActiveDaily, $$"""{"fighters":[{"id":{{number}}}]}""");

        var records = game.Context.Records;
        var player = records.Read<Parametres>(SaveFiles.Player)!;
        Assert.Equal((expected, (float)expected), (player.win, player.health));
        Assert.Equal(expected, records.Read<Promotion>(SaveFiles.Promotion(Promotions.Warrior))!.PlayerRating);
        Assert.Equal(expected, Assert.Single(records.ReadList<Quest>(SaveFiles.ActiveDaily)!).id);
        Assert.Empty(game.Log.Errors);
    }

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
        var files = new[] { SaveFiles.Player, SaveFiles.Promotion(Promotions.Warrior), SaveFiles.ActiveDaily };
        game.Save.WriteAllText(files[0], $$"""{"win":{{number}}}""");
        game.Save.WriteAllText(files[1], $$"""{"PlayerRating":{{number}}}""");
        game.Save.WriteAllText(files[2], $$"""{"fighters":[{"id":{{number}}}]}""");

        var records = game.Context.Records;
        Assert.Null(records.Read<Parametres>(files[0]));
        Assert.Null(records.Read<Promotion>(files[1]));
        Assert.Null(records.ReadList<Quest>(files[2]));
        Assert.All(files, f => Assert.False(game.Save.Exists(f)));
        Assert.All(files, f => Assert.Single(Directory.GetFiles(game.Save.Root, Path.GetFileName(f) + ".corrupt-*")));
        Assert.Equal(3, game.Log.Errors.Count());
    }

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
