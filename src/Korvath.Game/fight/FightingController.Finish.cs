/*
 * Settles a finished fight and plays its closing sequence. StateFinish turns a draw into a win or
 * loss on health, then hands over to SettleWin or SettleLose, which pay the prize and move the
 * rank while NextOpponentID still names the opponent just fought. Only then is a new opponent
 * drawn and everything saved. FightResult runs last, as a routine, and DoublePrize can later
 * repeat the payment from the stored Prize and Gold. In an online fight the promotion is neither
 * changed nor written.
 */
using System.Collections;
using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

#pragma warning disable CA1051, IDE1006 // scene settings are public fields named as the design names them

public sealed partial class FightingController
{
    public int Gold;
    public int playerMMR;
    public int opponentMMR;
    /// <summary>
    /// The career table of an offline fight, where a smaller PlayerRating is a higher rank.
    /// StateFinish reloads it before settling.
    /// </summary>
    public Promotion? promotion;
    public ScreenObject gold_text = null!;
    public ScreenObject reward_btn = null!;
    public ScreenObject rating_panel = null!;
    public Text MMRText = null!;
    public BeltController BeltController = null!;
    public PrizeAnimation PrizeAnimation = null!;

    /// <summary>The closing result panel, shown when the closing sequence has faded back.</summary>
    public ScreenObject resultPanel = null!;

    /// <summary>How the last fight ended, once it has (for the result panel and tests).</summary>
    public FinishState? Outcome { get; private set; }

    /// <summary>True when the rounds ran out and health decided the fight.</summary>
    public bool DecidedOnHealth { get; private set; }

    private bool IsOnline => App.Settings.GetInt(SettingsKeys.IsOnlineFight) == 1;

    /// <summary>Settles the fight once: prize, rank, record, daily tasks, achievements, save, closing sequence.</summary>
    public void StateFinish(FinishState finishState)
    {
        var settings = App.Settings;
        var online = IsOnline;
        var currentPromotion = settings.GetString(SettingsKeys.CurrentPromotion);
        // The saved table comes first; the copy loaded with the enemy serves only when the read
        // gives null.
        if (!online) promotion = GameContext.Of(App).Records.Read<Promotion>(SaveFiles.Promotion(currentPromotion)) ?? Enemy.Promotion;

        if (finishState == FinishState.Draw)
        {
            var playerScore = max_hp_player / 100 * Player.fighter.health;
            var enemyScore = max_hp_enemy / 100 * Enemy.fighter.health;
            DecidedOnHealth = true;
            // Calls itself once with a decided result, so nothing is paid before this point. Equal
            // scores go to the player.
            StateFinish(playerScore >= enemyScore ? FinishState.Win : FinishState.Lose);
            return;
        }

        var tutorial = settings.GetInt(SettingsKeys.TutorialStep);
        var game = GameContext.Of(App);
        var achievements = game.Services.Achievements;
        // Settling must precede NextOpponent below, since both methods compare the old
        // NextOpponentID with PlayerRating and the new draw is made around the updated rank.
        if (finishState == FinishState.Win) SettleWin(online, tutorial, achievements);
        else SettleLose(online, tutorial, achievements);

        if (tutorial == 0)
        {
            achievements.Report(GPGSIds.achievement_veteran, 100);
            foreach (var step in GPGSIds.achievement_veteran_steps) achievements.Increment(step, 1);
        }
        if (!online && promotion is not null) promotion.NextOpponentID = NextOpponent();
        // Saved after the new opponent is chosen, so the written table already holds the next
        // fight.
        SaveGameData();
        dailyArena.ActiveDailyUpdate(10);
        Outcome = finishState;
        // Ends the turn loop and any pending damage or counter routine. It has to come before the
        // two StartRoutine calls, or it would stop the closing sequence too.
        StopAllRoutines();
        StartRoutine(PlaySound(tolpaSound));
        StartRoutine(FightResult(finishState));
        setState(FightState.finish);
    }

    /// <summary>
    /// During the tutorial (a non-zero step) a win pays nothing and moves no rank; only the
    /// analytics event is sent.
    /// </summary>
    private void SettleWin(bool online, int tutorial, IAchievements achievements)
    {
        if (tutorial == 0)
        {
            var level = App.Settings.GetInt(SettingsKeys.ManagerLvl);
            if (online) _run.Prize = 600 + 5 * level;
            else
            {
                // d / 100 is an integer division, so the manager's level counts in whole steps of
                // ten ranks. With 30 fighters, rank 5 and level 3, d is 250 and the prize 600 +
                // 250 + 15 × 2 = 880; with d under 100 the level adds nothing.
                var d = 10 * (promotion!.FightersCount - promotion.PlayerRating);
                _run.Prize = 600 + d + 5 * level * (d / 100);
            }
            AddInt(SettingsKeys.Money, _run.Prize);
            if (!online)
            {
                BeltController.SetBelt(promotion!.NextOpponentID, promotion.Title);
                // Beating a higher-ranked opponent takes over that rank: from 8, a win over 6
                // gives 6, while a win over 9 leaves 8.
                if (promotion.NextOpponentID < promotion.PlayerRating) promotion.PlayerRating = promotion.NextOpponentID;
            }
            if (online) PayOnline(playerMMR < opponentMMR ? 40 : 30);
            else gold_text.SetActive(false);
            Player.fighter.win += 1;
            reward_btn.SetActive(true);
            if (!online)
            {
                promotion!.FightsCount += 1;
                promotion.MoneyEarned += _run.Prize;
            }
            dailyArena.ActiveDailyUpdate(9);
            // Rewards a win inside round 1, 2 or 3. A win on health arrives with cur_round already
            // raised to 4 and gets no round task.
            var roundTask = _run.cur_round switch { 3 => 8, 2 => 7, 1 => 6, _ => 0 };
            if (roundTask != 0) dailyArena.ActiveDailyUpdate(roundTask);
            achievements.Report(GPGSIds.achievement_challenger, 100);
        }
        GameContext.Of(App).Services.Analytics.LogEvent("win");
    }

    private void SettleLose(bool online, int tutorial, IAchievements achievements)
    {
        // Offline this is half of 600 plus ten per rank: 30 fighters and rank 5 give (250 + 600) /
        // 2 = 425. Unlike a win, a loss is paid during the tutorial as well.
        _run.Prize = online ? 300 : ((promotion!.FightersCount - promotion.PlayerRating) * 10 + 600) / 2;
        AddInt(SettingsKeys.Money, _run.Prize);
        GameContext.Of(App).Services.Analytics.LogEvent("lose");
        // Losing to a lower-ranked opponent drops the player to that rank: from 8, a loss to 9
        // gives 9, while a loss to 6 leaves 8.
        if (!online && promotion!.NextOpponentID >= promotion.PlayerRating) promotion.PlayerRating = promotion.NextOpponentID;
        if (tutorial == 0)
        {
            if (online) PayOnline(playerMMR >= opponentMMR ? -20 : -10);
            else gold_text.SetActive(false);
            Player.fighter.lose += 1;
            reward_btn.SetActive(true);
            if (!online)
            {
                promotion!.FightsCount += 1;
                promotion.MoneyEarned += _run.Prize;
            }
        }
        achievements.Report(GPGSIds.achievement_hardening, 100);
    }

    /// <summary>
    /// Gold set here is what DoublePrize pays again. The rating change is stored under its own key
    /// and shown, not added to playerMMR.
    /// </summary>
    private void PayOnline(int mmrChange)
    {
        gold_text.SetActive(true);
        gold_text.RequireComponent<Text>().Content = "x1";
        Gold = 1;
        AddInt(SettingsKeys.Gold, 1);
        rating_panel.SetActive(true);
        App.Settings.SetInt(SettingsKeys.MmrChange, mmrChange);
        MMRText.Content = mmrChange > 0 ? "+" + mmrChange.ToString(CultureInfo.InvariantCulture) : mmrChange.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The next opponent: one rank below the player or up to three (five for the VIP agent) above,
    /// never the player's own rank. A table with only the player in it has nobody to offer: the
    /// player's own rank comes back, and the arena then reports that no opponent is found.
    /// </summary>
    public int NextOpponent()
    {
        var p = promotion!;
        // Without this exit the loop below would never end, because the only rank in range is the
        // player's own.
        if (p.FightersCount < 2) return p.PlayerRating;
        var lowest = App.Settings.GetInt(SettingsKeys.ManagerLvl) == 6 ? -5 : -3;
        while (true)
        {
            var offset = App.Random.Range(lowest, 1);
            if (offset == 0) continue;
            var candidate = p.PlayerRating + offset;
            // Draws outside the table are repeated: at rank 2 an offset of -3 gives -1 and is
            // thrown away.
            if (candidate >= 1 && candidate <= p.FightersCount) return candidate;
        }
    }

    public void SaveGameData()
    {
        var records = GameContext.Of(App).Records;
        records.Write(SaveFiles.Player, Player.fighter);
        if (!IsOnline && promotion is not null)
            records.Write(SaveFiles.Promotion(App.Settings.GetString(SettingsKeys.CurrentPromotion)), promotion);
    }

    /// <summary>Pays the prize and the gold a second time (a watched sponsor break).</summary>
    public void DoublePrize()
    {
        // Pay and animate first, then double the stored figure: a prize of 880 adds another 880
        // and leaves Prize at 1760, the total paid.
        AddInt(SettingsKeys.Money, _run.Prize);
        PrizeAnimation.StartPrizeLerp(_run.Prize);
        _run.Prize = 2 * _run.Prize;
        AddInt(SettingsKeys.Gold, Gold);
        gold_text.RequireComponent<Text>().Content = string.Format(CultureInfo.InvariantCulture, "x{0}", 2 * Gold);
    }

    public IEnumerator FightResult(FinishState finishState)
    {
        yield return Wait.Seconds(2);
        // The fade runs alongside the next wait. At 0.05 a frame and 30 frames a second it needs
        // about 0.7 s, so the cover is black before the figures change pose.
        StartRoutine(Show());
        yield return Wait.Seconds(2);
        var won = finishState == FinishState.Win;
        AnimControlPlayer.PunchAnimation(won ? "winner" : "lose");
        AnimControlEnemy.PunchAnimation(won ? "lose" : "winner");
        // Ground fighting may have left one figure transparent, so both are restored while still
        // covered.
        AnimControlPlayer.Opaque();
        AnimControlEnemy.Opaque();
        StartRoutine(Hide());
        // Hide is started, not waited for, so the panel becomes active as the fade-out begins.
        resultPanel.SetActive(true);
    }

    private void AddInt(string key, int amount) => App.Settings.SetInt(key, App.Settings.GetInt(key) + amount);
}
