using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Game.Fight;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Fight;

public class CalculatorsTests
{
    // Expected points in the order: def_Evasion, def_Block, def_Kontr, a_Damage, a_Crit, a_DoublePunch,
    // par_TakeDown, par_Golem, par_Regen, health; every value worked out by hand in single precision.
    public static TheoryData<int[], float[]> PointCases => new()
    {
        // all zero
        { [0, 0, 0, 0, 0], [5, 5, 0, 10, 0, 0, 0, 0, 0, 100] },
        // all ten: every pair sums to 20, 20 / 3 drops to 6
        { [10, 10, 10, 10, 10], [20 / 2.2f + 5, 20 / 3.3f + 5, 20 / 2.1f, 16, 20 / 2.1f, 20 / 2.1f, 20 / 2.1f, 20 / 2.1f, 40, 285] },
        // Strange + Agility = 5: a_Damage 11, not 11.67
        { [2, 3, 0, 0, 0], [3 / 2.2f + 5, 2 / 3.3f + 5, 0, 11, 2 / 2.1f, 3 / 2.1f, 0, 0, 6, 118.5f] },
        // S=1 A=2 E=4 R=8 Sp=16: every pair has its own sum, so a wrong pair shows
        { [1, 2, 4, 8, 16], [10 / 2.2f + 5, 9 / 3.3f + 5, 24 / 2.1f, 11, 17 / 2.1f, 18 / 2.1f, 20 / 2.1f, 12 / 2.1f, 12, 146.25f] },
        // all 150: six points capped at 70, par_Golem passes 100, damage, regen and health uncapped
        { [150, 150, 150, 150, 150], [70, 70, 70, 110, 70, 70, 70, 300 / 2.1f, 600, 2875] },
    };

    [Theory]
    [MemberData(nameof(PointCases))]
    public void Fighting_points_are_derived_from_the_attributes_and_overwrite_the_old_ones(int[] attributes, float[] expected)
    {
        var f = Fighter(attributes);
        f.Laki = 99; // luck takes no part
        f.def_Evasion = f.def_Block = f.def_Kontr = f.a_Damage = f.a_Crit = f.a_DoublePunch = 999;
        f.par_TakeDown = f.par_Golem = f.par_Regen = f.health = 999;

        Calculators.CalcFightningPoints(f);

        Assert.Equal(expected, Points(f));
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(150, 1)]
    [InlineData(199, 1)]
    [InlineData(200, 2)]
    public void A_tactic_value_scales_by_its_whole_hundreds(int tactic, float factor)
    {
        var f = WithAllPoints(10);

        Calculators.CalcFightningPoints(f, [tactic, tactic, tactic]);

        var s = 10 * factor;
        Assert.Equal([s, s, s, s, s, s, s, s, 10, 10], Points(f));
    }

    [Theory]
    // attack 2, defence 1, ground 0
    [InlineData(200, 100, 0, new float[] { 10, 10, 10, 20, 20, 20, 0, 10, 10, 10 })]
    // attack 0, defence 2, ground 1: par_Golem follows defence
    [InlineData(0, 200, 100, new float[] { 20, 20, 20, 0, 0, 0, 10, 20, 10, 10 })]
    public void Each_tactic_index_scales_its_own_points_and_leaves_regen_and_health(int attack, int defence, int ground, float[] expected)
    {
        var f = WithAllPoints(10);

        Calculators.CalcFightningPoints(f, [attack, defence, ground]);

        Assert.Equal(expected, Points(f));
    }

    [Fact]
    public void Scaling_applies_to_the_points_as_they_stand_until_they_are_recomputed()
    {
        var f = Fighter([10, 10, 10, 10, 10]);
        Calculators.CalcFightningPoints(f);
        Calculators.CalcFightningPoints(f, [200, 200, 200]);
        Calculators.CalcFightningPoints(f, [200, 200, 200]);
        Assert.Equal(64f, f.a_Damage); // 16 × 2 × 2
        Assert.Equal(4 * (20 / 2.1f), f.par_Golem);

        Calculators.CalcFightningPoints(f, [0, 0, 0]);
        Calculators.CalcFightningPoints(f, [200, 200, 200]);
        Assert.Equal(0f, f.a_Damage);

        Calculators.CalcFightningPoints(f);
        Assert.Equal(16f, f.a_Damage);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(60, true)]
    [InlineData(61, false)]
    [InlineData(99, false)]
    public void Hand_or_foot_takes_the_hand_list_on_a_draw_up_to_60_of_1_to_99(int draw, bool hand)
    {
        var random = new ScriptedRandom().Enqueue(draw);
        List<Punch> hands = [Technique("Jab")], feet = [Technique("Lowkick")];

        var chosen = Calculators.HandOrFoot(hands, feet, random);

        Assert.Same(hand ? hands : feet, chosen);
        Assert.Equal(new[] { (1.0, 99.0, (double)draw) }, random.Draws);
    }

    [Fact]
    public void Current_punch_on_one_element_keeps_drawing_until_the_rising_chance_takes_it()
    {
        // 12 misses at 40, 45, ... 95; the 13th draw is at chance 100 and cannot miss.
        var random = new ScriptedRandom().Enqueue(Enumerable.Repeat(99.0, 13).ToArray());
        var only = Technique("Jab");

        Assert.Same(only, Calculators.CurrentPunch([only], random));
        Assert.Equal(13, random.Draws.Count);
        Assert.All(random.Draws, d => Assert.Equal((1.0, 99.0), (d.Min, d.Max)));
    }

    [Theory]
    // first pass misses just above 40, 45, 50; the second pass continues at 55, 60, 65
    [InlineData(new double[] { 41, 46, 51, 55 }, 0)]
    [InlineData(new double[] { 41, 46, 51, 56, 60 }, 1)]
    [InlineData(new double[] { 41, 46, 51, 56, 61, 65 }, 2)]
    [InlineData(new double[] { 40 }, 0)]
    [InlineData(new double[] { 41, 45 }, 1)]
    public void Current_punch_walks_the_list_with_a_chance_rising_by_5_that_is_not_reset_between_passes(double[] draws, int expected)
    {
        var random = new ScriptedRandom().Enqueue(draws);
        List<Punch> list = [Technique("Jab"), Technique("Cross"), Technique("Hook")];

        var chosen = Calculators.CurrentPunch(list, random);

        Assert.Same(list[expected], chosen);
        Assert.Equal(draws, random.Draws.Select(d => d.Value));
        Assert.Equal(0, random.Pending);
    }

    [Fact]
    public void Current_punch_on_an_empty_list_returns_nothing_without_drawing()
    {
        var random = new ScriptedRandom(); // any draw would throw

        Assert.Null(Calculators.CurrentPunch([], random));
        Assert.Empty(random.Draws);
    }

    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(0, 4, false)]
    [InlineData(1, 4, false)]
    [InlineData(2, 4, false)]
    [InlineData(3, 4, false)]
    [InlineData(4, 4, false)]
    [InlineData(4, 6, true)]
    public void A_technique_requirement_is_met_by_an_equal_or_higher_attribute(int attribute, int value, bool met)
    {
        var requirement = new int[5];
        requirement[attribute] = 5;
        var punch = new Punch
        {
            Strange = requirement[0], Agility = requirement[1], Endurance = requirement[2], Reaction = requirement[3], Speed = requirement[4],
        };
        var fighter = Enumerable.Repeat(100, 5).ToArray();
        fighter[attribute] = value;

        Assert.Equal(met, punch.CheckReq(fighter[0], fighter[1], fighter[2], fighter[3], fighter[4]));
    }

    [Theory]
    [InlineData("hand.json")]
    [InlineData("foot.json")]
    [InlineData("parter.json")]
    public void A_technique_list_keeps_the_file_order_filters_by_requirement_and_appends_on_every_call(string file)
    {
        var folder = Directory.CreateTempSubdirectory("korvath-techniques").FullName;
        try
        {
            ListFromFolder(file, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void ListFromFolder(string file, string folder)
    {
        var data = new DataFolder(folder);
        foreach (var other in new[] { "hand.json", "foot.json", "parter.json" })
            File.WriteAllText(Path.Combine(folder, other), TechniqueFile(("Other", 0, 0)));
        File.WriteAllText(Path.Combine(folder, file), TechniqueFile(("First", 0, 0), ("NeedsStrange5", 5, 0), ("NeedsSpeed3", 0, 3), ("Last", 0, 0)));
        var fighter = Fighter([5, 0, 0, 0, 2]);
        var list = new List<Punch> { Technique("Kept") };

        Build(file, fighter, list, data);
        Build(file, fighter, list, data);
        File.WriteAllText(Path.Combine(folder, file), TechniqueFile(("Changed", 0, 0)));
        Build(file, fighter, list, data);

        Assert.Equal(["Kept", "First", "NeedsStrange5", "Last", "First", "NeedsStrange5", "Last", "Changed"], list.Select(p => p.title));
    }

    [Theory]
    [InlineData("hand.json", 0)]
    [InlineData("foot.json", 6)]
    [InlineData("parter.json", 12)]
    public void The_shipped_technique_lists_give_a_fighter_without_attributes_at_least_one_technique_of_its_kind(string file, int firstKey)
    {
        var data = new DataFolder(DataFolder.Locate(AppContext.BaseDirectory));
        var list = new List<Punch>();

        Build(file, Fighter([0, 0, 0, 0, 0]), list, data);

        Assert.NotEmpty(list);
        Assert.All(list, p => Assert.Contains(p.title, SettingsKeys.TechniqueLevels.Skip(firstKey).Take(6)));
    }

    private static void Build(string file, Parametres fighter, List<Punch> list, DataFolder data)
    {
        switch (file)
        {
            case "hand.json": Calculators.GetAvailablePunches(fighter, list, data); break;
            case "foot.json": Calculators.GetAvailableKicks(fighter, list, data); break;
            default: Calculators.GetAvailableParter(fighter, list, data); break;
        }
    }

    private static string TechniqueFile(params (string Title, int Strange, int Speed)[] techniques) =>
        JsonHelper.ToJson(techniques.Select(t => new Punch { title = t.Title, Strange = t.Strange, Speed = t.Speed }).ToArray(), prettyPrint: true);

    private static Punch Technique(string title) => new() { title = title };

    private static Parametres Fighter(int[] a) => new() { Strange = a[0], Agility = a[1], Endurance = a[2], Reaction = a[3], Speed = a[4] };

    private static Parametres WithAllPoints(float v) => new()
    {
        def_Evasion = v, def_Block = v, def_Kontr = v, a_Damage = v, a_Crit = v, a_DoublePunch = v,
        par_TakeDown = v, par_Golem = v, par_Regen = v, health = v,
    };

    private static float[] Points(Parametres f) =>
        [f.def_Evasion, f.def_Block, f.def_Kontr, f.a_Damage, f.a_Crit, f.a_DoublePunch, f.par_TakeDown, f.par_Golem, f.par_Regen, f.health];
}
