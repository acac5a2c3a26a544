/*
 * Checks what the end of a fight leaves behind: money, gold, ranks, the player's record,
 * achievements, analytics and the result panel. Each test builds an ArenaFight, ends it through
 * Finish with a chosen result, and reads back the balances, settings and saved records. The
 * expected figures rest on the starting state: 3 wins, 2 losses and 1 draw for the player, 5
 * fights and 1000 earned in the promotion. DoublePrize comes after Finish, because it pays the
 * prize of the finished fight once more.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Fight;

public class FightResultTests
{
    /// <summary>
    /// The steps a counted fight increments, whether won or lost; a tutorial fight increments none.
    /// </summary>
    private static readonly string[] VeteranSteps =
        ["veteran_2", "veteran_3", "veteran_4", "veteran_5", "veteran_6", "veteran_7", "veteran_8", "veteran_9"];

    /// <summary>
    /// For 20 fighters, rank 1 and level 3, d is 190 and d / 100 is 1, so the prize is 600 + 190 +
    /// 15 = 805. Ranks 10 and 11 at level 6 lie on both sides of the whole division: d = 100 adds
    /// 30 and gives 730, while d = 90 adds nothing and gives 690.
    /// </summary>
    [Theory]
    // d = 10 × (FightersCount − PlayerRating); prize = 600 + d + 5 × ManagerLvl × (d / 100, whole)
    [InlineData(20, 20, 19, 0, 600)]
    [InlineData(20, 1, 2, 0, 790)]
    [InlineData(20, 1, 2, 3, 805)]
    [InlineData(20, 10, 9, 6, 730)]
    [InlineData(20, 11, 10, 6, 690)]
    [InlineData(100, 1, 2, 2, 1680)]
    public void A_promotion_win_pays_the_rank_prize_into_money_and_the_promotion(int fighters, int rating, int next, int managerLvl, int prize)
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(fighters, rating, next), managerLvl);

        fight.Finish(FinishState.Win);

        Assert.Equal(prize, fight.Run.Prize);
        Assert.Equal(ArenaFight.StartMoney + prize, fight.Money);
        var saved = fight.SavedPromotion;
        // The promotion began with 5 fights and 1000 earned, so one fight and the full prize have
        // been added.
        Assert.Equal((6, 1000 + prize), (saved.FightsCount, saved.MoneyEarned));
    }

    /// <summary>
    /// Rank 5 of 20 gives (150 + 600) / 2 = 375, and the second row gets the same at level 6. The
    /// last rank has no rank part and gets 300.
    /// </summary>
    [Theory]
    // ((FightersCount − PlayerRating) × 10 + 600) / 2, whatever the agent level
    [InlineData(20, 5, 6, 0, 375)]
    [InlineData(20, 5, 6, 6, 375)]
    [InlineData(20, 20, 19, 0, 300)]
    public void A_promotion_loss_pays_half_the_rank_prize(int fighters, int rating, int next, int managerLvl, int prize)
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(fighters, rating, next), managerLvl);

        fight.Finish(FinishState.Lose);

        Assert.Equal(ArenaFight.StartMoney + prize, fight.Money);
        var saved = fight.SavedPromotion;
        Assert.Equal((6, 1000 + prize), (saved.FightsCount, saved.MoneyEarned));
    }

    /// <summary>
    /// In the first row the player moves from 10 to 8 and the offset -1 leads to 7. A draw made
    /// before the move would have led to 9, so the row also fixes the order of the two steps.
    /// </summary>
    [Theory]
    // rank 1 is the top; the next opponent is drawn from the updated rank
    [InlineData(FinishState.Win, 8, -1, 8, 7)]   // beat a better rank: take it
    [InlineData(FinishState.Win, 11, 1, 10, 11)] // beat a worse rank: keep the own
    [InlineData(FinishState.Lose, 11, -1, 11, 10)] // lose to a worse rank: drop to it
    [InlineData(FinishState.Lose, 8, 1, 10, 11)] // lose to a better rank: keep the own
    public void The_players_rank_moves_by_the_result_and_the_next_opponent_is_drawn_around_it(
        FinishState result, int next, int offset, int rating, int nextAfter)
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 10, next));

        fight.Finish(result, offset);

        var saved = fight.SavedPromotion;
        Assert.Equal((rating, nextAfter), (saved.PlayerRating, saved.NextOpponentID));
        Assert.Equal((20, Promotions.Demolition), (saved.FightersCount, saved.Title));
    }

    [Theory]
    [InlineData(FinishState.Win, 4, 2, "challenger", "win")]
    [InlineData(FinishState.Lose, 3, 3, "hardening", "lose")]
    public void A_finished_fight_counts_in_the_record_reports_achievements_and_analytics_and_saves_the_player(
        FinishState result, int wins, int losses, string achievement, string analytics)
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 10, 9));
        // An uneven value that can be recognised in the save, to show that the fighter's state in
        // the controller is what gets written.
        fight.Controller.Player.fighter.health = 123.5f;

        fight.Finish(result);

        var saved = fight.SavedPlayer;
        Assert.Equal((wins, losses, 1), (saved.win, saved.lose, saved.draw));
        Assert.Equal(("Player", 123.5f), (saved.name, saved.health)); // the record as the fight left it
        Assert.Equal([achievement, "veteran"], fight.Game.Achievements.Reported);
        Assert.Equal(VeteranSteps, fight.Game.Achievements.Incremented);
        Assert.Equal([analytics], fight.Game.Analytics.Events);
        Assert.Equal(result, fight.Controller.Outcome);
        Assert.Equal(FightState.finish, fight.Controller.fightState);
        Assert.True(fight.Controller.reward_btn.ActiveSelf);
        Assert.False(fight.Controller.gold_text.ActiveSelf);
        Assert.False(fight.Controller.rating_panel.ActiveSelf);
        // A promotion fight pays no gold, which is why the gold text and the rating panel stay
        // hidden above.
        Assert.Equal(ArenaFight.StartGold, fight.GoldBalance);
    }

    /// <summary>
    /// A maximum of 200 with 50 left scores 2 × 50 = 100 and ties with 100 of 100, so the player
    /// wins; 49 left scores 98 and loses. With a maximum of 400, 30 left scores 120 and beats a
    /// fighter at full health.
    /// </summary>
    [Theory]
    // score = max health / 100 × current health; equal scores go to the player
    [InlineData(100, 100, 100, 100, FinishState.Win)]
    [InlineData(200, 50, 100, 100, FinishState.Win)]
    [InlineData(200, 49, 100, 100, FinishState.Lose)]
    [InlineData(400, 30, 100, 100, FinishState.Win)]
    [InlineData(100, 100, 400, 30, FinishState.Lose)]
    public void When_the_rounds_run_out_the_fight_is_decided_once_on_health_scores(
        float maxPlayer, float player, float maxEnemy, float enemy, FinishState decided)
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 10, 9));
        var c = fight.Controller;
        (c.max_hp_player, c.Player.fighter.health, c.max_hp_enemy, c.Enemy.fighter.health) = (maxPlayer, player, maxEnemy, enemy);

        // Draw stands for the rounds running out. The fight turns it into a win or a loss, so the
        // saved draw count stays at 1.
        fight.Finish(FinishState.Draw);

        Assert.Equal(decided, c.Outcome);
        // Comparing with a list of one event, and the fight count with 6, would show a result that
        // was settled twice.
        Assert.Equal([decided == FinishState.Win ? "win" : "lose"], fight.Game.Analytics.Events);
        var saved = fight.SavedPlayer;
        Assert.Equal(decided == FinishState.Win ? (4, 2, 1) : (3, 3, 1), (saved.win, saved.lose, saved.draw));
        Assert.Equal(6, fight.SavedPromotion.FightsCount);
    }

    /// <summary>
    /// A win brings 40 against a higher rating and 30 against an equal or lower one; a loss costs
    /// 10 against a higher rating and 20 otherwise. The agent level adds to a win only: level 2
    /// makes 600 into 610, but a loss stays at 300.
    /// </summary>
    [Theory]
    [InlineData(FinishState.Win, 1000, 1100, 0, 40, "+40", 600)]
    [InlineData(FinishState.Win, 1100, 1100, 2, 30, "+30", 610)]
    [InlineData(FinishState.Win, 1200, 1100, 0, 30, "+30", 600)]
    [InlineData(FinishState.Lose, 1100, 1100, 2, -20, "-20", 300)]
    [InlineData(FinishState.Lose, 1200, 1100, 0, -20, "-20", 300)]
    [InlineData(FinishState.Lose, 1000, 1100, 0, -10, "-10", 300)]
    public void An_online_fight_pays_money_one_gold_and_a_rating_change_and_leaves_the_promotion_alone(
        FinishState result, int playerMmr, int opponentMmr, int managerLvl, int mmrChange, string mmrText, int prize)
    {
        using var fight = ArenaFight.OnlineFight(playerMmr, opponentMmr, managerLvl);
        // The whole file text is kept and compared after the fight, so a change to any field of
        // the promotion would show.
        var promotionBefore = fight.Game.Save.ReadAllText(SaveFiles.Promotion(Promotions.Demolition));

        fight.Finish(result);

        Assert.Equal(ArenaFight.StartMoney + prize, fight.Money);
        // The one gold is paid for a loss as well as for a win.
        Assert.Equal(ArenaFight.StartGold + 1, fight.GoldBalance);
        Assert.Equal(1, fight.Controller.Gold);
        Assert.Equal(mmrChange, fight.Game.Settings.GetInt(SettingsKeys.MmrChange));
        Assert.True(fight.Controller.rating_panel.ActiveSelf);
        Assert.Equal(mmrText, fight.Controller.MMRText.Content);
        Assert.True(fight.Controller.gold_text.ActiveSelf);
        Assert.Equal("x1", fight.GoldText);
        var saved = fight.SavedPlayer;
        Assert.Equal(result == FinishState.Win ? (4, 2) : (3, 3), (saved.win, saved.lose));
        Assert.Equal(promotionBefore, fight.Game.Save.ReadAllText(SaveFiles.Promotion(Promotions.Demolition)));
    }

    /// <summary>
    /// The loss row pays (100 + 600) / 2 = 350 into the money, yet the promotion's MoneyEarned
    /// stays at 1000 and its fight count at 5. In the win row the player keeps rank 10 although
    /// rank 8 was beaten.
    /// </summary>
    [Theory]
    // a win while the tutorial runs pays nothing and keeps the rank; a loss pays its prize and still moves the rank
    [InlineData(FinishState.Win, 8, 0, 10, new string[0])]
    [InlineData(FinishState.Lose, 11, 350, 11, new[] { "hardening" })]
    public void A_tutorial_fight_counts_nothing_but_still_pays_the_loss_prize(
        FinishState result, int next, int moneyGain, int rating, string[] reported)
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 10, next), tutorialStep: 5);

        fight.Finish(result, 1);

        Assert.Equal(ArenaFight.StartMoney + moneyGain, fight.Money);
        var player = fight.SavedPlayer;
        Assert.Equal((3, 2), (player.win, player.lose));
        var promotion = fight.SavedPromotion;
        Assert.Equal((5, 1000, rating, rating + 1), (promotion.FightsCount, promotion.MoneyEarned, promotion.PlayerRating, promotion.NextOpponentID));
        Assert.Equal(reported, fight.Game.Achievements.Reported);
        Assert.Empty(fight.Game.Achievements.Incremented);
        // Contains, unlike the exact lists of the other tests, leaves room for other events beside
        // the result.
        Assert.Contains(result == FinishState.Win ? "win" : "lose", fight.Game.Analytics.Events);
        Assert.False(fight.Controller.reward_btn.ActiveSelf);
        Assert.Equal(result, fight.Controller.Outcome);
    }

    /// <summary>
    /// Rank 1 is the champion and the title picks the sprite. Beating rank 2 shows no belt, which
    /// the row marks with -1.
    /// </summary>
    [Theory]
    [InlineData(Promotions.Demolition, 1, 0)]
    [InlineData(Promotions.Warrior, 1, 1)]
    [InlineData(Promotions.Bduc, 1, 2)]
    [InlineData(Promotions.Warrior, 2, -1)]
    public void Beating_the_champion_of_a_promotion_shows_its_belt(string title, int next, int belt)
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(30, 3, next, title));
        var controller = fight.Controller.BeltController;

        // The sprites must differ, or the check by index below could pass with the wrong belt.
        Assert.Equal(3, controller.belt_sprites.Distinct().Count());

        fight.Finish(FinishState.Win);

        Assert.Equal(belt >= 0, controller.Belt_image.Owner.ActiveSelf);
        if (belt >= 0) Assert.Equal(controller.belt_sprites[belt], controller.Belt_image.SpriteId);
    }

    [Fact]
    public void Doubling_a_promotion_prize_pays_it_again_and_counts_up_from_the_old_prize()
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 20, 19));
        fight.RunToFirstRound();
        fight.Finish(FinishState.Win);
        var host = fight.Game.Host;
        // The counter belongs to the result panel, so the test waits for the panel and then gives
        // the count time to reach 600 before doubling.
        host.RunUntil(() => fight.Controller.resultPanel.ActiveInHierarchy, 10, "result panel");
        host.RunFor(3.5);
        var counter = host.Get<Text>("PrizeValue");
        Assert.Equal("$ 600", counter.Content);

        fight.Controller.DoublePrize();

        Assert.Equal(ArenaFight.StartMoney + 600 + 600, fight.Money);
        Assert.Equal(1200, fight.Run.Prize);
        Assert.Equal(1600, fight.SavedPromotion.MoneyEarned); // the doubling is not earned in the promotion
        Assert.Equal(ArenaFight.StartGold, fight.GoldBalance);
        host.RunFor(1.2);
        // Soon after the doubling the counter must still be near 600. A count that began again
        // from 0, or jumped to the new prize, would fall outside this range or miss it.
        Assert.InRange(Shown(counter), 600, 700);
        host.RunFor(2.5);
        Assert.Equal("$ 1,200", counter.Content);
    }

    /// <summary>
    /// No panel is awaited here: the payment and the gold text are checked straight after the call,
    /// without running the host.
    /// </summary>
    [Fact]
    public void Doubling_an_online_prize_pays_the_gold_again_too()
    {
        using var fight = ArenaFight.OnlineFight(1000, 1000);
        fight.Finish(FinishState.Lose);

        fight.Controller.DoublePrize();

        Assert.Equal(ArenaFight.StartMoney + 300 + 300, fight.Money);
        Assert.Equal(ArenaFight.StartGold + 2, fight.GoldBalance);
        Assert.Equal("x2", fight.GoldText);
    }

    /// <summary>
    /// Skips the two characters "$ " and accepts the thousands comma, so "$ 1,200" becomes 1200
    /// whatever the machine's culture is.
    /// </summary>
    private static int Shown(Text counter) => int.Parse(counter.Content.AsSpan(2), System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
}
