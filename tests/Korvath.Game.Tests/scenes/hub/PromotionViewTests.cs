/*
 * Covers the promotion list and the view of a single promotion on the main screen. MainScreen.Open
 * starts the game with an agent level and a prepare step that fills promotion records; the tests
 * then go through FightsButton and a card, or call OpenPromotionView. Opening a view hides the
 * list, reads the promotion's record and raises analytics events and achievements from its
 * numbers. From there a fight can be started, which stores the promotion's title for the arena.
 */
using Korvath.Game.Career;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes.Hub;

public class PromotionViewTests
{
    /// <summary>
    /// The rows sit on both sides of each limit: Warrior needs 3 and BDUC needs 5, while Demolition
    /// opens even at 0.
    /// </summary>
    [Theory]
    [InlineData("Warrior", 2, false)]
    [InlineData("Warrior", 3, true)]
    [InlineData("BDUC", 4, false)]
    [InlineData("BDUC", 5, true)]
    [InlineData("Demolition", 0, true)]
    public void A_promotion_opens_only_from_the_agent_level_it_needs(string title, int level, bool opens)
    {
        using var game = MainScreen.Open(managerLvl: level);
        game.Host.Tap("FightsButton");
        game.Menu().OpenPromotionView(title);
        Assert.Equal((opens, !opens), (game.Host.IsShown("promotion_view"), game.Host.IsShown("PromotionList")));
        // ViewedPromotion is an index into Promotions.All, and stays at -1 when the view was
        // refused.
        Assert.Equal(opens ? Array.FindIndex(Promotions.All, p => p.Title == title) : -1, game.Menu().ViewedPromotion);
    }

    [Fact]
    public void At_level_3_the_warrior_view_shows_the_warrior_record()
    {
        using var game = MainScreen.Open(managerLvl: 3, prepare: g => g.SetPromotion("Warrior", p => (p.FightsCount, p.MoneyEarned, p.PlayerRating) = (4, 2500, 61)));
        game.Host.Tap("FightsButton");
        game.Host.Tap("WarriorCard");
        Assert.Equal(("Warrior", "4", "$ 2,500", "61"),
            (game.Shown("promotion_title"), game.Shown("promotion_fights_cnt"), game.Shown("promotion_money_earned"), game.Shown("promotion_rating")));
        Assert.Equal("promo/warrior", game.Menu().promotion_background.SpriteId);
    }

    [Fact]
    public void The_list_shows_each_promotions_counters_and_locks_what_the_agent_has_not_opened()
    {
        using var game = MainScreen.Open(managerLvl: 3, prepare: g => g.SetPromotion("Demolition", p => (p.FightsCount, p.MoneyEarned, p.PlayerRating) = (12, 9100, 42)));
        game.Host.Tap("FightsButton");
        Assert.Equal(["12", "$ 9,100", "42", "$ 1,180"], game.Menu().demolition_DataUI.Select(t => t.Plain));
        // Level 3 is just enough for Warrior, so its lock is gone, while BDUC still needs 5 and
        // says so.
        Assert.Equal((false, true), (game.Host.IsShown("lock_Warrior"), game.Host.IsShown("lock_BDUC")));
        Assert.Equal("Agent level 5 needed", game.Shown("lock_BDUCReason"));
    }

    [Fact]
    public void Beside_the_table_the_player_faces_off_with_the_next_opponent_rank_against_rank_and_record_against_record()
    {
        // The ranks are given different values, 42 and 40, so a swap of the two sides would show.
        using var game = MainScreen.Open(prepare: g => g.SetPromotion("Demolition", p => (p.PlayerRating, p.NextOpponentID) = (42, 40)));
        game.Host.Tap("FightsButton");
        game.Host.Tap("DemolitionCard");

        var next = game.Host.FindShown("PromotionTable").RequireComponent<PromotionUI>().NextOpp!;
        // Records read win, lose, draw. The opponent's name and record are taken from the table's
        // own NextOpp, so the panel has to show the same person as the table.
        Assert.Equal(($"{next.name} {next.surname}", "42", "40", "3-1-0", $"{next.win}-{next.lose}-{next.draw}"),
            (game.Shown("FaceOffName"), game.Shown("FaceOffYouRank"), game.Shown("FaceOffThemRank"), game.Shown("FaceOffYouRecord"), game.Shown("FaceOffThemRecord")));
    }

    [Fact]
    public void A_champion_with_30_fights_raises_the_count_event_the_top_event_and_the_achievement_every_time_the_view_opens()
    {
        // Rating 1 makes the player champion, and 30 fights reach a count that has its own event.
        using var game = MainScreen.Open(prepare: g => g.SetPromotion("Demolition", p => (p.FightsCount, p.PlayerRating, p.NextOpponentID) = (30, 1, 2)));
        game.Host.Tap("FightsButton");
        for (var i = 0; i < 2; i++)
        {
            game.Host.Tap("DemolitionCard");
            game.Host.Tap("PromotionBack");
        }
        // Both openings raise the full set again: nothing remembers that an event or achievement
        // was already reported. The count event comes before the top event.
        Assert.Equal(["demolition_30", "top_demolition", "demolition_30", "top_demolition"], game.Analytics.Events);
        Assert.Equal([GPGSIds.achievement_demolition_champion, GPGSIds.achievement_demolition_champion], game.Achievements.Reported);
    }

    /// <summary>
    /// 29 fights match no count event and rating 2 is not the top, so nothing is raised. 10 fights
    /// raise only the count event, and 50 fights at rating 1 raise both.
    /// </summary>
    [Theory]
    [InlineData(29, 2, new string[0])]
    [InlineData(10, 5, new[] { "bduc_10" })]
    [InlineData(50, 1, new[] { "bduc_50", "top_bduc" })]
    public void The_black_diamond_view_raises_only_the_events_its_numbers_call_for(int fights, int rating, string[] events)
    {
        // The next opponent is kept one rank away from the player, which also gives a champion at
        // rank 1 a valid opponent at rank 2.
        using var game = MainScreen.Open(managerLvl: 5, prepare: g => g.SetPromotion("BDUC", p => (p.FightsCount, p.PlayerRating, p.NextOpponentID) = (fights, rating, rating + 1)));
        game.Menu().OpenPromotionView("BDUC");
        Assert.Equal(events, game.Analytics.Events);
        Assert.Equal(rating == 1 ? [GPGSIds.achievement_black_diamond_champion] : [], game.Achievements.Reported);
    }

    [Fact]
    public void A_fight_from_the_black_diamond_view_is_stored_as_BDUC_and_as_a_promotion_fight()
    {
        // The flag starts at 1, so the 0 found later proves that starting this fight cleared it.
        using var game = MainScreen.Open(managerLvl: 5, prepare: g => g.Settings.SetInt(SettingsKeys.IsOnlineFight, 1));
        game.Host.Tap("FightsButton");
        game.Host.Tap("BDUCCard");
        Assert.Equal("Black Diamond", game.Shown("promotion_title"));
        game.Host.Tap("NextFightButton");
        game.Host.Tap("FightButton");
        // The stored value is the key BDUC, not the title "Black Diamond" that the view displays.
        Assert.Equal(("BDUC", 0), (game.Settings.GetString(SettingsKeys.CurrentPromotion), game.Settings.GetInt(SettingsKeys.IsOnlineFight)));
        game.Host.RunUntil(() => game.App.Current!.Index == 3, 8, "the arena");
    }

    [Fact]
    public void Escape_closes_the_next_opponent_panel_then_the_view()
    {
        using var game = MainScreen.Open();
        game.Host.Tap("FightsButton");
        game.Host.Tap("DemolitionCard");
        game.Host.Tap("NextFightButton");
        game.Host.Press(Engine.Input.Key.Escape);
        // One press closes just the topmost layer, so the view is still open and needs a second
        // Escape to return to the list.
        Assert.Equal((false, true), (game.Host.IsShown("NextFightInfoPanel"), game.Host.IsShown("promotion_view")));
        game.Host.Press(Engine.Input.Key.Escape);
        Assert.Equal((false, true), (game.Host.IsShown("promotion_view"), game.Host.IsShown("PromotionList")));
    }
}
