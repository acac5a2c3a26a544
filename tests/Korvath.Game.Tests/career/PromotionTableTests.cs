/*
 * Pins the ranking table of a promotion: which ten ranks it shows, how the player's row is marked,
 * whose fighting style is revealed, and when the next-opponent panel may open. Most tests seed a
 * Demolition save through Bench, call LoadPromotionData and then read the rows and the opponent
 * from the bench. The manager level decides both which promotions open and whether styles are
 * scouted. Nothing is shown until LoadPromotionData has run, and the panel depends on that.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Career;

public class PromotionTableTests
{
    /// <summary>
    /// Only the Demolition save is seeded with a rating and a next opponent; the table itself stays
    /// unloaded until the test asks for it.
    /// </summary>
    private static CareerBench Bench(int rating, int next, int managerLvl = 0, string name = "Ivan") =>
        new(CareerBench.Player(name), managerLvl, demolition: CareerBench.Demolition(rating, next));

    private static string[] Positions(CareerBench bench) => [.. bench.Rows.Select(r => r.Position.Content)];

    /// <summary>
    /// Both ends are included, so 91 and 100 give ten ranks. Rank 1 is written as "C".
    /// </summary>
    private static IEnumerable<string> Ranks(int first, int last) => Enumerable.Range(first, last - first + 1).Select(r => r == 1 ? "C" : r.ToString());

    [Fact]
    public void A_fresh_Demolition_shows_the_last_ten_the_player_last_and_outlined_and_purses_of_600_and_300()
    {
        using var bench = Bench(100, 99);
        bench.Table.LoadPromotionData(Promotions.Demolition);

        Assert.Equal(Ranks(91, 100), Positions(bench));
        var rows = bench.Rows;
        // The row must hold the same fighter object as the attribute panel, not an equal copy.
        Assert.Same(bench.Fighter.fighter, rows[^1].Entry);
        Assert.Equal("Ivan Petrov", rows[^1].FullName.Content);
        Assert.Equal([false, false, false, false, false, false, false, false, false, true],
            rows.Select(r => r.Owner.FindRequired("PlayerOutline").ActiveSelf));
        Assert.Equal(99, bench.Table.NextOpp!.id);
        // The opponent is likewise the very entry of the row above the player, rank 99.
        Assert.Same(rows[^2].Entry, bench.Table.NextOpp);

        // The panel is filled from NextOpp when the button is tapped; FightButton inside it then
        // opens the fight.
        bench.Game.Host.Tap("NextFightButton");
        var t = bench.Table;
        Assert.True(t.NextFightInfoPanel.ActiveInHierarchy);
        Assert.Equal(("$ 600", "$ 300", "99"), (t.info_panel_money_of_win.Content, t.info_panel_money_of_lose.Content, t.info_panel_raiting_enemy.Content));
        var opponent = t.NextOpp;
        Assert.Equal(($"{opponent.name} {opponent.surname}", $"{opponent.win}/{opponent.lose}/{opponent.draw}"),
            (t.info_panel_name_enemy.Content, t.info_panel_record_enemy.Content));
        bench.Game.Host.Tap("FightButton");
        Assert.Equal(1, bench.FightsOpened);
    }

    /// <summary>
    /// The first rank is the rating minus six, held between 1 and 91 so that ten rows always fit
    /// into 100 ranks. Rating 50 gives 44 to 53, rating 8 gives 2 to 11, while rating 98 would
    /// start at 92 and is pulled back to 91. The next opponent need not be the adjacent rank, as 50
    /// against 47 shows, and may stand below the player, as 99 against 100 shows.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 10)]
    [InlineData(7, 6, 1, 10)]
    [InlineData(8, 7, 2, 11)]
    [InlineData(50, 47, 44, 53)]
    [InlineData(96, 95, 90, 99)]
    [InlineData(97, 96, 91, 100)]
    [InlineData(98, 97, 91, 100)]
    [InlineData(99, 100, 91, 100)]
    public void The_window_keeps_six_ranks_above_the_player_and_three_below_within_the_table(int rating, int next, int first, int last)
    {
        using var bench = Bench(rating, next);
        bench.Table.LoadPromotionData(Promotions.Demolition);

        Assert.Equal(Ranks(first, last), Positions(bench));
        var player = Assert.Single(bench.Rows, r => r.Owner.FindRequired("PlayerOutline").ActiveSelf);
        Assert.Same(bench.Fighter.fighter, player.Entry);
        Assert.Equal(rating == 1 ? "C" : rating.ToString(), player.Position.Content);
        Assert.Equal(next, bench.Table.NextOpp!.id);
    }

    [Fact]
    public void A_roster_fighter_sharing_the_players_first_name_is_ranked_outlined_not_and_scouted_like_any_other()
    {
        // The roster is read straight from the data folder, so the player can be given the first
        // name of a real entry.
        var roster = Rosters.Read(new Engine.Platform.DataFolder(Engine.Platform.DataFolder.Locate(AppContext.BaseDirectory)), Promotions.Demolition);
        var namesake = roster.Single(f => f.id == 93);
        using var bench = Bench(92, 91, name: namesake.name);
        bench.Table.LoadPromotionData(Promotions.Demolition);

        Assert.Equal(Ranks(86, 95), Positions(bench));
        var rows = bench.Rows;
        var outlined = Assert.Single(rows, r => r.Owner.FindRequired("PlayerOutline").ActiveSelf);
        Assert.Same(bench.Fighter.fighter, outlined.Entry);
        // Position cannot identify the namesake, so it is found by name and surname together,
        // which leaves the player out.
        var other = Assert.Single(rows, r => r.Entry!.surname == namesake.surname && r.Entry.name == namesake.name);
        // The namesake has id 93 in the roster but is shown at 94, because the player at rank 92
        // takes a place ahead of it.
        Assert.Equal("94", other.Position.Content);
        Assert.True(other.Unknow.Owner.ActiveSelf);
        Assert.All(other.StyleIcons, i => Assert.False(i.ActiveSelf));
        Assert.Equal(92, bench.Fighter.fighter.id);
    }

    /// <summary>
    /// The rows fit totals of strength and speed for Hammer, agility and speed for Whip, strength
    /// and agility for Python. Strength 10, agility 20, speed 10 gives 20, 30 and 30, and the tie
    /// goes to Whip; three equal values go to Hammer.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 20, FightStyle.Hammer)]
    [InlineData(10, 20, 10, FightStyle.Whip)]
    [InlineData(20, 20, 5, FightStyle.Python)]
    [InlineData(10, 10, 10, FightStyle.Hammer)]
    [InlineData(30, 0, 0, FightStyle.Hammer)]
    public void The_style_is_the_strongest_pair_and_a_tie_goes_to_the_lower_icon(int strange, int agility, int speed, int style)
    {
        // Endurance and Reaction are set far above the rest to show that they play no part.
        Assert.Equal(style, FightStyle.Of(new Parametres { Strange = strange, Agility = agility, Speed = speed, Endurance = 99, Reaction = 99 }));
    }

    [Theory]
    [InlineData(6, 10)]
    [InlineData(5, 1)]
    [InlineData(0, 1)]
    public void Styles_are_scouted_for_every_row_only_by_the_VIP_agent(int managerLvl, int shownIcons)
    {
        using var bench = Bench(100, 99, managerLvl);
        bench.Table.LoadPromotionData(Promotions.Demolition);

        var rows = bench.Rows;
        // Each row shows exactly one mark: a single style icon or the unknown sign, never both and
        // never neither.
        Assert.All(rows, r => Assert.Equal(1, r.StyleIcons.Count(i => i.ActiveSelf) + (r.Unknow.Owner.ActiveSelf ? 1 : 0)));
        Assert.Equal(shownIcons, rows.Count(r => r.StyleIcons.Any(i => i.ActiveSelf)));
        foreach (var row in rows.Where(r => r.StyleIcons.Any(i => i.ActiveSelf)))
            Assert.True(row.StyleIcons[FightStyle.Of(row.Entry!)].ActiveSelf);
    }

    [Fact]
    public void Warrior_locked_at_agent_level_2_empties_the_table_and_keeps_the_next_opponent()
    {
        using var bench = Bench(100, 99, managerLvl: 2);
        bench.Table.LoadPromotionData(Promotions.Demolition);
        var next = bench.Table.NextOpp;

        // Level 2 is one short of what Warrior needs. The refused load clears the rows but leaves
        // NextOpp and promotionID as Demolition set them.
        bench.Table.LoadPromotionData(Promotions.Warrior);

        Assert.Empty(bench.Rows);
        Assert.Same(next, bench.Table.NextOpp);
        Assert.Equal(0, bench.Table.promotionID);
        // An opponent is still held here, yet the panel must stay shut while no table is shown.
        bench.Table.OpenNextFightInfoPanel();
        Assert.False(bench.Table.NextFightInfoPanel.ActiveSelf);
    }

    /// <summary>
    /// The top row tells the tables apart: Warrior has 70 fighters, so a player in last place sees
    /// 61 to 70. An unknown or null title falls back to Demolition, id 0.
    /// </summary>
    [Theory]
    [InlineData(3, Promotions.Warrior, 1, "61")]
    [InlineData(5, Promotions.Bduc, 2, "31")]
    [InlineData(0, "Nowhere", 0, "91")]
    [InlineData(0, null, 0, "91")]
    public void An_open_promotion_or_any_other_title_shows_its_table(int managerLvl, string? title, int id, string top)
    {
        using var bench = Bench(100, 99, managerLvl);
        bench.Table.LoadPromotionData(title);

        Assert.Equal((id, top), (bench.Table.promotionID, bench.Rows[0].Position.Content));
    }

    [Fact]
    public void The_next_opponent_panel_never_opens_before_a_table_is_shown()
    {
        using var bench = Bench(100, 99);

        Assert.False(bench.Game.Host.Get<Button>("NextFightButton").Interactable);
        // Called directly, past the disabled button, to show that the method itself refuses while
        // NextOpp is null.
        bench.Table.OpenNextFightInfoPanel();
        Assert.False(bench.Table.NextFightInfoPanel.ActiveSelf);
        Assert.Null(bench.Table.NextOpp);

        bench.Table.LoadPromotionData(Promotions.Demolition);
        bench.Game.Host.Tap("NextFightButton");
        Assert.True(bench.Table.NextFightInfoPanel.ActiveSelf);
    }

    /// <summary>
    /// Warrior unlocks from level 3 and BDUC from level 5; true means that the lock mark is
    /// visible.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(2, true, true)]
    [InlineData(3, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(6, false, false)]
    public void The_lock_marks_follow_the_agent_level(int level, bool warrior, bool bduc)
    {
        using var bench = Bench(100, 99);
        // Bare objects replace the real lock marks and a delegate supplies the level, so each case
        // needs only one call to SetPromoInteractable.
        var (lockWarrior, lockBduc) = (new Engine.Core.ScreenObject("w"), new Engine.Core.ScreenObject("b"));
        bench.Table.lock_warrior = lockWarrior;
        bench.Table.lock_bduc = lockBduc;
        bench.Table.ManagerLevel = () => level;

        bench.Table.SetPromoInteractable();

        Assert.Equal((warrior, bduc), (lockWarrior.ActiveSelf, lockBduc.ActiveSelf));
    }

    [Fact]
    public void Resting_the_pointer_on_a_badge_names_its_style_and_leaving_it_hides_the_name()
    {
        using var bench = Bench(100, 99);
        bench.Table.LoadPromotionData(Promotions.Demolition);
        bench.Game.Host.Step();
        // At rank 100 the player is the last row, and its badge is shown even without an agent;
        // the first row carries the unknown sign.
        var badge = bench.Rows[^1].StyleIcons[FightStyle.Hammer];
        var unknown = bench.Rows[0].Unknow.Owner;
        var t = GameContext.Texts(bench.Game.App);

        // The click serves to put the pointer on the badge; the tip is read after the following
        // step.
        bench.Game.Host.Click(badge.WorldRect.Center);
        bench.Game.Host.Step();
        Assert.Equal(t.Get("UI.Style.Hammer"), bench.Table.StyleTips!.Shown);

        bench.Game.Host.Click(unknown.WorldRect.Center);
        bench.Game.Host.Step();
        Assert.Equal(t.Get("UI.Style.Unknown"), bench.Table.StyleTips.Shown);

        bench.Game.Host.Click(new System.Numerics.Vector2(1200, 700));
        bench.Game.Host.Step();
        Assert.Null(bench.Table.StyleTips.Shown);
    }
}
