/*
 * Proves that one damaged save file costs the player nothing. PlayedOnce prepares a game whose
 * files have been read successfully, which leaves a ".good" copy beside them; Damage then spoils
 * one file between two starts. After the next start, Seen must return the same four values as
 * before, the bad file must lie beside its old place under a ".corrupt-" name, and the log must
 * hold one line about it. A second test covers when the copy may be replaced.
 */
using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.State;

/// <summary>
/// A run that reads every saved file once, then a damaged file, then the next start-up: the game
/// starts, keeps the bad file aside with one log line and carries on with the last good copy.
/// </summary>
public class SaveFileRecoveryTests
{
    /// <summary>
    /// Short labels for the test cases, also used as keys into Texts; PathOf turns them into real
    /// paths.
    /// </summary>
    private const string Settings = "settings", Record = "record", APromotion = "promotion", AList = "list";

    /// <summary>Per file, content of the right JSON kind but a wrong type, and a well-formed one out of bounds.</summary>
    private static readonly Dictionary<string, (string WrongTypes, string OutOfRange)> Texts = new()
    {
        [Settings] = ("""{"ints":{"money":"lots"}}""", """{"ints":{"money":-3600,"first_run":1}}"""),
        [Record] = ("""{"name":5}""", """{"name":"Kept","win":-1}"""),
        [APromotion] = ("""{"PlayerRating":"first"}""", """{"Title":"Warrior","FightersCount":70,"PlayerRating":500,"NextOpponentID":69}"""),
        [AList] = ("""{"fighters":[{"maxCnt":"x"}]}""", """{"fighters":[{"id":3,"maxCnt":3,"currentCnt":-1}]}"""),
    };

    public static TheoryData<string, string> Cases()
    {
        // Crosses 4 files with 7 kinds of damage, giving 28 cases. A kind added here needs a
        // branch in Damage, which otherwise just deletes the file.
        var data = new TheoryData<string, string>();
        foreach (var file in new[] { Settings, Record, APromotion, AList })
            foreach (var kind in new[] { "0 bytes", "random bytes", "wrong JSON shape", "wrong types", "out of range", "a directory", "50 MB" })
                data.Add(file, kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_kept_aside_and_the_next_start_carries_on_with_its_last_good_copy(string file, string kind)
    {
        using var first = PlayedOnce();
        // The damage is done inside the restart, before Start(0), so the new run meets the bad
        // file on its first read.
        using var game = first.Restart(g => Damage(PathOf(g, file), kind, file)).Start(0);
        game.Host.RunUntil(() => game.App.Current!.Index == 2, 6);

        Assert.Equal(("Kept", 777, 42, 2), Seen(game));
        // Looks for file system entries, not just files, because in the "a directory" case the
        // thing set aside is itself a directory.
        var aside = Directory.GetFileSystemEntries(Path.GetDirectoryName(PathOf(game, file))!, Path.GetFileName(PathOf(game, file)) + ".corrupt-*");
        Assert.Single(aside);
        // Exactly one error in the whole log, so the three undamaged files must load without
        // complaint.
        var line = Assert.Single(game.Log.Errors);
        Assert.Contains(Path.GetFileName(PathOf(game, file)), line, StringComparison.Ordinal);
        Assert.Contains("last good copy", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_copy_is_kept_only_of_a_file_read_back_good_so_a_bad_write_leaves_the_copy_as_it_was()
    {
        using var game = PlayedOnce();
        var copy = game.Save.PathOf(SaveFiles.Promotion(Promotions.Warrior)) + ".good";
        var before = File.ReadAllText(copy);
        // Writing does not check bounds: rank 500 in a table of 70 reaches the disk. The copy must
        // still be unchanged, because it is refreshed after a good read and not by a write.
        game.Context.Records.Write(SaveFiles.Promotion(Promotions.Warrior), new Promotion { Title = Promotions.Warrior, PlayerRating = 500, FightersCount = 70 });
        Assert.Equal(before, File.ReadAllText(copy));
        // The read refuses rank 500 and answers from the copy, giving 42. The comparison below
        // shows that this fallback leaves the copy alone too.
        Assert.Equal(42, PromotionData.Read(game.Context.Records, Promotions.Warrior)!.PlayerRating);
        Assert.Equal(before, File.ReadAllText(copy));
    }

    /// <summary>A registered fighter in a later run whose every file has been read once.</summary>
    private static TestGame PlayedOnce()
    {
        var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.FirstRun, 1);
        game.Settings.SetInt(SettingsKeys.Money, 777);
        // Today, so the main screen keeps these tasks rather than drawing the day's.
        game.Settings.SetInt(SettingsKeys.DailyTime, game.Wall.GetLocalNow().Day);
        var records = game.Context.Records;
        records.Write(SaveFiles.Player, new Parametres { name = "Kept", win = 3 });
        PromotionData.CreatePromotionData(records);
        // Replaces the first-run Warrior file with rank 42, a value that a freshly created
        // promotion could not be mistaken for. It has to come after CreatePromotionData so that
        // this version is the one on disk.
        var warrior = PromotionData.Initial(Promotions.Warrior);
        warrior.PlayerRating = 42;
        warrior.NextOpponentID = 41;
        records.Write(SaveFiles.Promotion(Promotions.Warrior), warrior);
        records.Write(SaveFiles.ActiveDaily, new ActiveDailyData { fighters = [new Quest { id = 3, maxCnt = 3, currentCnt = 2 }] });
        var later = game.Restart().Start(0);
        later.Host.RunUntil(() => later.App.Current!.Index == 2, 6);
        // Called for its reads, not its result: reading is what creates the good copies the tests
        // rely on.
        Seen(later);
        Assert.Empty(later.Log.Errors);
        return later;
    }

    /// <summary>What the player sees of each file: the fighter's name, the money, the Warrior rank, a task's count.</summary>
    private static (string, int, int, int) Seen(TestGame game) =>
    (
        game.Host.Get<Engine.Ui.Text>("PlayerName").Plain,
        game.Settings.GetInt(SettingsKeys.Money),
        PromotionData.Read(game.Context.Records, Promotions.Warrior)!.PlayerRating,
        game.Context.Records.ReadList<Quest>(SaveFiles.ActiveDaily)![0].currentCnt
    );

    private static string PathOf(TestGame game, string file) => file switch
    {
        Settings => game.SettingsPath,
        Record => game.Save.PathOf(SaveFiles.Player),
        APromotion => game.Save.PathOf(SaveFiles.Promotion(Promotions.Warrior)),
        _ => game.Save.PathOf(SaveFiles.ActiveDaily),
    };

    private static void Damage(string path, string kind, string file)
    {
        // Clears the path first, because a directory cannot be created where a file of that name
        // exists.
        File.Delete(path);
        switch (kind)
        {
            case "0 bytes": File.WriteAllBytes(path, []); break;
            case "random bytes":
                // A fixed seed gives the same bytes on each run, so a failure can be repeated.
                var random = new Engine.Randomness.XorShiftRandom(7);
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 512).Select(_ => (byte)random.Range(0, 255))]);
                break;
            case "wrong JSON shape": File.WriteAllText(path, "[1,2,3]"); break;
            case "wrong types": File.WriteAllText(path, Texts[file].WrongTypes); break;
            case "out of range": File.WriteAllText(path, Texts[file].OutOfRange); break;
            case "a directory": Directory.CreateDirectory(path); break;
            case "50 MB":
                // Sets the length without building 50 MB in memory. The stream is closed here,
                // before the game opens the file.
                using (var stream = File.Create(path)) stream.SetLength(50L * 1024 * 1024);
                break;
        }
    }
}
