/*
 * Pins what one added attribute point does to the slider, the number beside it, the saved player
 * record and the reported achievements. Each test builds a CareerBench from a player record, or
 * from null for a missing save, then calls AddPoint or S_AddPoint on its Fighter. Results are
 * compared both on the screen controls and in the record that Saved reads back.
 */
using Korvath.Game.Career;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Career;

public class FighterTests
{
    /// <summary>
    /// Reads the record from the store again, so assertions see what was written and not the
    /// fighter held in memory.
    /// </summary>
    private static Parametres Saved(CareerBench bench) => bench.Game.Context.Records.Read<Parametres>(SaveFiles.Player)!;

    [Fact]
    public void A_point_that_makes_strength_exactly_100_reports_its_achievement_and_one_more_does_not()
    {
        using var bench = new CareerBench(CareerBench.Player(strange: 99));
        var reported = bench.Game.Achievements.Reported;
        Assert.DoesNotContain(GPGSIds.achievement_strength, reported);

        bench.Fighter.AddPoint("Strange");
        Assert.Equal([GPGSIds.achievement_strength], reported);
        Assert.Equal(100, Saved(bench).Strange);
        Assert.Equal((100f, "100"), (bench.Fighter.s_Strange!.Value, bench.Fighter.cnt_strange!.Content));

        // The list is live, so it is emptied here to let the step from 100 to 101 show that only
        // the exact value 100 reports.
        reported.Clear();
        bench.Fighter.AddPoint("Strange");
        Assert.Empty(reported);
        Assert.Equal(101, Saved(bench).Strange);
        Assert.Equal("101", bench.Fighter.cnt_strange.Content);
    }

    [Theory]
    [InlineData("Agility", GPGSIds.achievement_agility)]
    [InlineData("Endurance", GPGSIds.achievement_endurance)]
    [InlineData("Reaction", GPGSIds.achievement_reaction)]
    [InlineData("Speed", GPGSIds.achievement_speed)]
    public void Every_attribute_at_100_is_reported_at_each_refresh(string attribute, string achievement)
    {
        var player = CareerBench.Player();
        // The value must be set before the bench is built, because building it already refreshes
        // once and gives the first report. The attribute text must match a public field name, or
        // GetField returns null.
        typeof(Parametres).GetField(attribute)!.SetValue(player, 100);
        using var bench = new CareerBench(player);

        Assert.Equal([achievement], bench.Game.Achievements.Reported);
        bench.Fighter.S_AddPoint();
        Assert.Equal([achievement, achievement], bench.Game.Achievements.Reported);
    }

    [Fact]
    public void Luck_moves_its_slider_and_no_number()
    {
        using var bench = new CareerBench(CareerBench.Player());
        var f = bench.Fighter;
        // ToArray takes the texts now; a lazy query would be read after the point and compare the
        // new texts with themselves.
        var numbers = new[] { f.cnt_strange!, f.cnt_agility!, f.cnt_endurance!, f.cnt_reaction!, f.cnt_speed! }.Select(t => t.Content).ToArray();

        f.AddPoint("Laki");

        Assert.Equal(1f, f.s_Laki!.Value);
        Assert.Equal(1, Saved(bench).Laki);
        Assert.Equal(numbers, new[] { f.cnt_strange!, f.cnt_agility!, f.cnt_endurance!, f.cnt_reaction!, f.cnt_speed! }.Select(t => t.Content));
    }

    /// <summary>
    /// Names match by exact case, so "strange" is as unknown as "Health".
    /// </summary>
    [Theory]
    [InlineData("Health")]
    [InlineData("")]
    [InlineData("strange")]
    public void Any_other_name_changes_nothing(string name)
    {
        using var bench = new CareerBench(CareerBench.Player());
        var before = bench.Game.Save.ReadAllText(SaveFiles.Player);

        bench.Fighter.AddPoint(name);

        Assert.Equal(before, bench.Game.Save.ReadAllText(SaveFiles.Player));
        Assert.Equal(Records.ToJson(CareerBench.Player()), Records.ToJson(Saved(bench)));
    }

    [Fact]
    public void A_point_recomputes_the_fighting_points_before_saving()
    {
        using var bench = new CareerBench(CareerBench.Player());
        // With Endurance at 5 this is 10 * 9.25 + 100 = 192.5; the point makes it 11 * 9.25 + 100
        // = 201.75, which must already be in the saved record.
        Assert.Equal((5 + 5) * 9.25f + 100, bench.Fighter.fighter.health);

        bench.Fighter.AddPoint("Endurance");

        Assert.Equal((5 + 6) * 9.25f + 100, Saved(bench).health);
        Assert.Contains(bench.Game.Log.Lines, l => l.Contains("\"Endurance\":6", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_save_the_default_fighter_is_shown_and_the_log_says_so()
    {
        using var bench = new CareerBench(null);

        var f = bench.Fighter.fighter;
        Assert.Equal((100, "Player", "Surname", 21, 53, false), (f.id, f.name, f.surname, f.age, f.weight, f.nextOpp));
        Assert.Single(bench.Game.Log.Lines, l => l.Contains("Cannot load game data!", StringComparison.Ordinal));
        Assert.Equal("0", bench.Fighter.cnt_speed!.Content);
    }
}
