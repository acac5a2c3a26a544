/*
 * Checks the journal that makes a group of saves land together: balances, record files, and the
 * reports sent after them. A SavedChange only collects what is to happen; Commit carries it out,
 * and ReplayPending finishes one whose journal file was left behind. The tests commit a change,
 * plant a journal file as a killed game would leave it, or break one of the services, and then
 * read settings, files, reports and log. The last ones reach the same path through a whole fight.
 */
using Korvath.Engine.Platform;
using Korvath.Game.Career;
using Korvath.Game.Fight;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tests.Fight;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.State;

public class JournalTests
{
    /// <summary>A settlement's change: money, the record and a promotion file, then two reports.</summary>
    private static SavedChange Settlement(TestGame game)
    {
        // Nothing below touches the settings or files yet; the calls fill the pending change until
        // it is committed or its JSON is replayed.
        var change = new SavedChange(game.Context.Records, game.Settings);
        change.TryAdd(SettingsKeys.Money, 600);
        change.Write(SaveFiles.Player, new Parametres { name = "Ivan", win = 4 });
        change.Write(SaveFiles.Promotion(Promotions.Demolition), new Promotion { Title = Promotions.Demolition, FightersCount = 20, PlayerRating = 9, NextOpponentID = 8, FightsCount = 6 });
        change.Report(GPGSIds.achievement_challenger, 100);
        change.LogEvent("win");
        return change;
    }

    /// <summary>
    /// Builds a new journal over the game's own files, which also serves as a restart. Passing
    /// other services swaps out just the reports.
    /// </summary>
    private static Journal JournalOf(TestGame game, GameServices? services = null) =>
        new(game.Save, game.Context.Records, game.Settings, services ?? game.Services, game.Context.Failures, game.Log);

    [Fact]
    public void A_committed_change_lands_whole_and_leaves_no_journal()
    {
        using var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.Money, 100);
        JournalOf(game).Commit(Settlement(game));

        Assert.Equal(700, game.Settings.GetInt(SettingsKeys.Money));
        Assert.Equal(4, game.Context.Records.Read<Parametres>(SaveFiles.Player)!.win);
        Assert.Equal(6, game.Context.Records.Read<Promotion>(SaveFiles.Promotion(Promotions.Demolition))!.FightsCount);
        Assert.Equal([GPGSIds.achievement_challenger], game.Achievements.Reported);
        Assert.Equal(["win"], game.Analytics.Events);
        // The file's absence is what tells the next start that there is nothing to finish.
        Assert.False(game.Save.Exists(Journal.FileName));
    }

    [Fact]
    public void A_journal_a_kill_left_behind_is_finished_once_when_the_game_starts_again()
    {
        using var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.Money, 100);
        var change = Settlement(game);
        // Killed right after the journal was written: nothing of the change is in the files yet.
        game.Save.WriteAllText(Journal.FileName, Records.ToJson(change.Pending));
        // Confirms the starting point: the change is in the journal, but the balance is still 100.
        Assert.Equal(100, game.Settings.GetInt(SettingsKeys.Money));

        var restarted = JournalOf(game);
        restarted.ReplayPending();
        // The second call must find nothing to do. Applying the change twice would give 100 + 600
        // + 600 = 1,300 and two "win" events.
        restarted.ReplayPending();

        Assert.Equal(700, game.Settings.GetInt(SettingsKeys.Money));
        Assert.Equal(4, game.Context.Records.Read<Parametres>(SaveFiles.Player)!.win);
        Assert.Equal(["win"], game.Analytics.Events);
        Assert.False(restarted.Pending);
        Assert.Contains(game.Log.Lines, l => l.Contains("interrupted", StringComparison.Ordinal));
    }

    [Fact]
    public void A_report_that_fails_is_logged_and_the_change_stands()
    {
        using var game = new TestGame();
        // Copies the game's services with only the achievements replaced, so analytics still
        // records as usual.
        var failing = game.Services with { Achievements = new BrokenAchievements() };
        JournalOf(game, failing).Commit(Settlement(game));

        Assert.Equal(600, game.Settings.GetInt(SettingsKeys.Money));
        Assert.Equal(4, game.Context.Records.Read<Parametres>(SaveFiles.Player)!.win);
        // The event comes after the failing report in the change, so one broken report must not
        // stop the next.
        Assert.Equal(["win"], game.Analytics.Events);
        Assert.Contains(game.Log.Lines, l => l.Contains("ERROR", StringComparison.Ordinal) && l.Contains("challenger", StringComparison.Ordinal));
        Assert.False(game.Save.Exists(Journal.FileName));
    }

    [Fact]
    public void An_unreadable_journal_is_set_aside_with_a_log_line_and_the_game_goes_on()
    {
        using var game = new TestGame();
        // Cut off in the middle of a value, as an interrupted write could leave it.
        game.Save.WriteAllText(Journal.FileName, "{\"ints\": {\"money\": ");
        JournalOf(game).ReplayPending();

        Assert.False(game.Save.Exists(Journal.FileName));
        // The file is renamed and not deleted, so its content can still be looked at and the next
        // start does not trip over it.
        Assert.True(File.Exists(game.Save.PathOf(Journal.FileName) + ".unreadable"));
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.Money));
        Assert.Contains(game.Log.Lines, l => l.Contains("ERROR", StringComparison.Ordinal));
    }

    /// <summary>
    /// The prize is 600 in each row. In the second, 2,147,483,600 + 600 is 553 past the largest
    /// int, so the balance stays; in the third the sum hits the limit exactly and is paid.
    /// </summary>
    [Theory]
    [InlineData(100, 600, 700)]
    [InlineData(2_147_483_600, 600, 2_147_483_600)]
    [InlineData(int.MaxValue - 600, 600, int.MaxValue)]
    public void A_fight_pays_its_prize_unless_the_balance_would_pass_the_largest_value(int money, int prize, int after)
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 20, 19));
        // Set after the fight is built but before it ends, so the settlement works with this
        // balance.
        fight.Game.Settings.SetInt(SettingsKeys.Money, money);
        fight.Finish(FinishState.Win);

        // A refused payment must not undo the rest: the fight still states its prize, and the win
        // is still recorded.
        Assert.Equal(prize, fight.Run.Prize);
        Assert.Equal(after, fight.Money);
        Assert.Equal(4, fight.SavedPlayer.win);
    }

    [Fact]
    public void A_fight_whose_settings_name_no_promotion_settles_the_first_promotion_and_keeps_the_fighter()
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 10, 9), before: game =>
        {
            // The value 2 is not the 1 that marks an online fight, so the fight settles as a
            // promotion fight.
            game.Settings.SetInt(SettingsKeys.IsOnlineFight, 2);
            // The fighter is stored in data.json, so a settlement that took this name for a
            // promotion's file could write over him.
            game.Settings.SetString(SettingsKeys.CurrentPromotion, "data");
        });
        fight.Finish(FinishState.Win);

        Assert.Equal(("Player", 4), (fight.SavedPlayer.name, fight.SavedPlayer.win));
        Assert.Equal(6, fight.SavedPromotion.FightsCount);
    }

    /// <summary>
    /// Fails on every call and puts the id into the message, which lets a test find the achievement
    /// in the log.
    /// </summary>
    private sealed class BrokenAchievements : IAchievements
    {
        public void Report(string id, double progress) => throw new IOException($"achievements file unreadable ({id})");

        public void Increment(string id, int steps) => throw new IOException($"achievements file unreadable ({id})");
    }
}
