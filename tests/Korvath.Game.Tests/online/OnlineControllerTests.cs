/*
 * Tests the online ladder: which rows are shown, which one is the player's, how the next opponent
 * is drawn and what the opponent panel and the fight button hand on. Some tests open a hub and
 * read its rows and ladder fields; others call OnlineOpponent.NextOnlineOpponent directly with
 * offsets queued in a PolicyRandom. Ranks in playerIndex and opponentIndex count from 1, with 0
 * for a player who is not on the ladder, while positions in the row list count from 0.
 */
using Korvath.Engine.Randomness;
using Korvath.Game.Career;
using Korvath.Game.Online;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Online;

public class OnlineControllerTests
{
    /// <summary>Ratings 2000, 1990, … for <paramref name="count"/> others.</summary>
    private static int[] Others(int count) => [.. Enumerable.Range(0, count).Select(i => 2000 - 10 * i)];

    [Fact]
    public void The_player_at_rank_1_reads_C_and_can_only_meet_rank_2()
    {
        // Several seeds are tried because a single draw could hit rank 2 by luck. From rank 1
        // every offset upward leaves the ladder and 0 is the player himself, so only +1 remains.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var hub = OnlineHub.Open(playerMmr: 5000, others: Others(15), random: new XorShiftRandom(seed));
            var rows = hub.Rows();
            Assert.Equal(("C", "Ivan Petrov", true), (rows[0].Rank, rows[0].Name, rows[0].Outlined));
            Assert.Equal(2, hub.Ladder.opponentIndex);
            Assert.Equal([false, true], rows.Take(2).Select(r => r.Next));
        }
    }

    [Fact]
    public void A_player_in_the_middle_is_the_seventh_of_ten_rows_with_his_local_record_and_rating()
    {
        // The others run 2000, 1990 and so on, so ten of them (down to 1910) are above 1905 and
        // the player is rank 11. Ranks 5 to 14 are shown, which puts him at index 6.
        using var hub = OnlineHub.Open(playerMmr: 1905, others: Others(30));
        var rows = hub.Rows();
        Assert.Equal(10, rows.Count);
        Assert.Equal(["5", "6", "7", "8", "9", "10", "11", "12", "13", "14"], rows.Select(r => r.Rank));
        Assert.Equal(("Ivan Petrov", true), (rows[6].Name, rows[6].Outlined));
        Assert.Single(rows, r => r.Outlined);
        var row = hub.Ladder.promotion_list.Children[6].RequireComponent<TableItem>();
        // The player's row shows his local record, while the other rows show the one stored for
        // them, as the last check confirms.
        Assert.Equal("3-1-0", row.Record.Plain);
        Assert.Equal((1905, "1905", "1905"), (hub.Ladder.playerMMR, hub.Ladder.MMRText.Plain, hub.Ladder.MMRBattlePassText.Plain));
        Assert.Equal("10-2-0", hub.Ladder.promotion_list.Children[0].RequireComponent<TableItem>().Record.Plain);
    }

    [Fact]
    public void A_player_missing_from_the_ladder_sees_the_first_ten_meets_rank_1_and_no_row_is_his()
    {
        using var hub = OnlineHub.Open(playerMmr: 1905, others: Others(30), faults: f => f.WindowWithoutPlayer = true);
        var rows = hub.Rows();
        Assert.Equal(["C", "2", "3", "4", "5", "6", "7", "8", "9", "10"], rows.Select(r => r.Rank));
        Assert.DoesNotContain(rows, r => r.Outlined);
        // With no entry of his own the player has index 0 and rating 0, and the label shows a dash
        // rather than that 0.
        Assert.Equal((0, 1, 0), (hub.Ladder.playerIndex, hub.Ladder.opponentIndex, hub.Ladder.playerMMR));
        Assert.Equal("—", hub.Ladder.MMRText.Plain);
    }

    [Fact]
    public void A_namesake_is_neither_outlined_nor_scouted_and_the_player_is_told_by_his_document()
    {
        // u00 shares the player's name and surname, u01 his first name only.
        using var hub = OnlineHub.Open(playerMmr: 1000, others: [1500, 1400, 900, 800, 700, 600, 500, 400, 300, 200],
            names: new() { [0] = ("Ivan", "Petrov"), [1] = ("Ivan", "Sidorov") });
        // Sorted by rating, u00 (1500) and u01 (1400) come before the player (1000), who is
        // therefore the third row.
        var rows = hub.Rows();
        Assert.Equal(("Ivan Petrov", "Ivan Sidorov", "Ivan Petrov"), (rows[0].Name, rows[1].Name, rows[2].Name));
        Assert.Equal([false, false, true, false, false], rows.Take(5).Select(r => r.Outlined));
        Assert.Single(rows, r => r.Outlined);
        // A style of -1 means none is shown. Only the player's own row has one here; telling him
        // by name would have lit the first row as well.
        Assert.Equal([-1, -1, FightStyle.Hammer, -1, -1], rows.Take(5).Select(r => r.Style));
        Assert.Equal(1000, hub.Ladder.playerMMR);
    }

    [Theory]
    [InlineData(0, -3, 1)]
    [InlineData(6, -5, 1)]
    public void The_opponent_is_drawn_a_few_ranks_above_the_player_or_one_below(int managerLvl, int lowest, int highest)
    {
        var random = new PolicyRandom();
        // The queue includes 0, which the draw throws away before taking the next number. The loop
        // below skips 0 for that reason, so results and offsets stay in step: at level 0 rank 8
        // gives 5, 6, 7 and 9.
        for (var k = lowest; k <= highest; k++) random.Ints.Enqueue(k);
        var seen = new List<int>();
        // The player is rank 8 of 20: every offset fits, 0 is drawn again.
        for (var k = lowest; k <= highest; k++)
            if (k != 0) seen.Add(OnlineOpponent.NextOnlineOpponent(8, 20, managerLvl, random) - 8);
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1).Where(k => k != 0), seen);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 5, 1)]
    [InlineData(2, 2, 1)]
    public void An_opponent_is_found_wherever_the_ladder_has_another_entry(int player, int count, int expected)
    {
        // Offsets out of the ladder are drawn again, whatever comes first.
        var random = new PolicyRandom();
        // For player 2 of 2 the offsets lead to ranks -1, 0 and 3, all outside the ladder, until
        // -1 gives rank 1. A result of 0 means there is nobody to meet.
        foreach (var k in new[] { -3, -2, 1, -1 }) random.Ints.Enqueue(k);
        Assert.Equal(expected, OnlineOpponent.NextOnlineOpponent(player, count, 0, random));
    }

    /// <summary>
    /// From rank 1 at level 0 the generator would lead to -2 every time, so redrawing alone would
    /// never end. The draw has to settle on a rank that fits: 2 for the player at rank 1, 1 for a
    /// player who is not on the ladder.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(1, 6, 2)]
    [InlineData(0, 0, 1)]
    public void A_generator_that_keeps_missing_still_gives_an_opponent_that_fits(int player, int managerLvl, int expected)
    {
        // Unscripted, this one always answers the lowest offset, which never fits near the top.
        Assert.Equal(expected, OnlineOpponent.NextOnlineOpponent(player, 20, managerLvl, new PolicyRandom()));
    }

    [Fact]
    public void With_the_top_agent_every_row_shows_a_style_and_the_opponent_may_be_five_ranks_above()
    {
        var random = new PolicyRandom();
        // Queued before the hub is opened, because the opponent is drawn while it opens.
        random.Ints.Enqueue(-5);
        using var hub = OnlineHub.Open(playerMmr: 1905, others: Others(30), managerLvl: 6, random: random);
        var rows = hub.Rows();
        Assert.DoesNotContain(rows, r => r.Style < 0);
        Assert.Equal(hub.Ladder.playerIndex - 5, hub.Ladder.opponentIndex);
        // The player is rank 11, so -5 gives rank 6; the rows start at rank 5, which puts the
        // opponent at index 1.
        Assert.Equal([1], rows.Select((r, i) => (r, i)).Where(x => x.r.Next).Select(x => x.i));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void The_opponent_panel_shows_him_and_the_two_fixed_purses_whatever_the_agent(int managerLvl)
    {
        using var hub = OnlineHub.Open(playerMmr: 1905, others: Others(30), managerLvl: managerLvl);
        hub.OpenLadderWindow();
        hub.Game.Host.Tap("OnlineNextFight");
        // The draw is not scripted here, so the name and rank expected on the panel are taken from
        // the drawn opponent. The purses are literals because they must be equal at both agent
        // levels.
        var opp = hub.Ladder.NextOnlineOpp!;
        Assert.Equal((opp.FullName, "10-2-0", opp.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), "$ 600", "$ 300"),
            (hub.Game.Shown("OnlineEnemyName"), hub.Game.Shown("OnlineRecordValue"), hub.Game.Shown("OnlineRankValue"),
                hub.Game.Shown("OnlineWinPrizeValue"), hub.Game.Shown("OnlineLosePrizeValue")));
    }

    /// <summary>
    /// A win over a higher-rated opponent brings 40 and a loss costs 10; against a lower-rated one
    /// the figures are 30 and 20.
    /// </summary>
    [Theory]
    [InlineData(1, "+40", "\u221210")]
    [InlineData(5000, "+30", "\u221220")]
    public void The_opponent_panel_says_what_a_win_and_a_loss_against_him_do_to_the_rating(int playerMmr, string win, string loss)
    {
        // At the bottom every opponent is rated higher; at the top the only one is rated lower.
        using var hub = OnlineHub.Open(playerMmr: playerMmr, others: Others(30));
        hub.OpenLadderWindow();
        hub.Game.Host.Tap("OnlineNextFight");
        Assert.Equal((win, loss), (hub.Game.Shown("OnlineMmrWinValue"), hub.Game.Shown("OnlineMmrLoseValue")));
    }

    [Fact]
    public void The_fight_button_hands_the_opponent_to_the_arena_and_opens_it()
    {
        using var hub = OnlineHub.Open(playerMmr: 1905, others: Others(30));
        hub.OpenLadderWindow();
        hub.Game.Host.Tap("OnlineNextFight");
        // Kept before the fight button is tapped, so the settings can be compared with the
        // opponent who was on the panel.
        var opp = hub.Ladder.NextOnlineOpp!;
        hub.Game.Host.Tap("OnlineFightButton");
        var s = hub.Game.Settings;
        // The handover goes through the settings: the online flag, the opponent's name and skills,
        // and both ratings.
        Assert.Equal((1, opp.name, "Fighter", opp.mmr, 1905), (s.GetInt(SettingsKeys.IsOnlineFight), s.GetString(SettingsKeys.NameOnlineFight),
            s.GetString(SettingsKeys.SurnameOnlineFight), s.GetInt(SettingsKeys.OpponentMmrOnlineFight), s.GetInt(SettingsKeys.PlayerMmrOnlineFight)));
        Assert.Equal((9, 6, 7, 8, 5), (s.GetInt(SettingsKeys.StrangeOnlineFight), s.GetInt(SettingsKeys.AgilityOnlineFight),
            s.GetInt(SettingsKeys.EnduranceOnlineFight), s.GetInt(SettingsKeys.ReactionOnlineFight), s.GetInt(SettingsKeys.SpeedOnlineFight)));
        // Scene 3 is the arena. The change takes some running time, so the settings are compared
        // first, before the arena gets to run.
        hub.Game.Host.RunUntil(() => hub.Game.App.Current!.Index == 3, 5, "the arena");
    }

    [Fact]
    public void The_online_flag_is_down_as_soon_as_the_main_screen_is_back()
    {
        // The flag starts at 1, as the fight button sets it, and opening the hub alone must lower
        // it.
        using var hub = OnlineHub.Open(playerMmr: 1905, others: Others(30), settings: s => s.SetInt(SettingsKeys.IsOnlineFight, 1));
        Assert.Equal(0, hub.Game.Settings.GetInt(SettingsKeys.IsOnlineFight));
    }

    [Fact]
    public void A_short_embedded_ladder_is_filled_with_generated_users_before_it_is_shown()
    {
        using var hub = OnlineHub.Open(playerMmr: null, others: [300]);
        // The player and u00 make two entries, so 100 users were generated.
        Assert.Equal(102, hub.Ladder.Total);
        Assert.Equal(10, hub.Rows().Count);
        // Everything is read from the inner store and the two known ids are left out. The total
        // above shows that generated users exist, which matters because Assert.All also passes on
        // an empty list.
        var generated = hub.Store.Inner.ReadAllByMmrAsync().ToBlockingEnumerable().Where(r => r.Id is not (OnlineHub.PlayerId or "u00")).ToList();
        Assert.All(generated, g =>
        {
            Assert.EndsWith("-0", g.Profile.Record);
            Assert.InRange(g.Profile.Mmr!.Value, 100, 9999);
            Assert.InRange(g.Profile.Endurance!.Value, 5, 19);
        });
    }

    [Fact]
    public void Names_from_the_store_are_drawn_as_plain_text()
    {
        // The colour tag opens in the first name and closes in the surname, so it would only form
        // a pair once the two are joined for display. At 2000 this user ranks below the player's
        // 3000 and takes row index 1.
        using var hub = OnlineHub.Open(playerMmr: 3000, others: Others(12), names: new() { [0] = ("<color=red>Mal", "Lory</color>") },
            records: new() { [0] = "<color=red>99-0-0</color>" });
        var row = hub.Ladder.promotion_list.Children[1].RequireComponent<TableItem>();
        // The tags must come through as ordinary characters, in the record as well as in the name.
        Assert.Equal(("<color=red>Mal Lory</color>", "<color=red>99-0-0</color>"), (row.FullName.Plain, row.Record.Plain));
    }
}
