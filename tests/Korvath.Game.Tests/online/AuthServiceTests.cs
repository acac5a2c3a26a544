/*
 * Tests what an online sign-in does to the player's stored document, to the rating change waiting
 * in the settings and to the panels of the ladder window. Each hub test opens an OnlineHub with
 * chosen ratings, settings and store faults; the first sign-in has run by the time Open returns.
 * The waiting change moves into the stored rating and is cleared only when the store confirms it.
 * Revisit, the retry button or a direct SignIn runs the sign-in again, and after the latter two
 * WaitForLadder must come before the outcome is read.
 */
using Korvath.Game.Tests.Support;
using Korvath.Game.Online;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Online;

public class AuthServiceTests
{
    [Theory]
    [InlineData("en", "English")]
    [InlineData("ru", "Russian")]
    public void A_first_sign_in_creates_the_whole_document_and_leaves_the_pending_change_alone(string language, string stored)
    {
        // A null rating means the store holds no document for the player yet, so this sign-in has
        // to create one. The new document starts at 100, not 130: the 30 stays in the settings.
        using var hub = OnlineHub.Open(playerMmr: null, others: [300, 200], language: language, settings: s => s.SetInt(SettingsKeys.MmrChange, 30));
        var doc = hub.Document();
        Assert.Equal(("Ivan", "Petrov", "3-1-0", 100, 0), (doc.Name, doc.Surname, doc.Record, doc.Mmr, doc.OffersCnt));
        Assert.Equal(("22/12/2026", stored), (doc.DataRegistration, doc.Language));
        Assert.Equal((12, 8, 10, 7, 9), (doc.Strange, doc.Agility, doc.Endurance, doc.Reaction, doc.Speed));
        Assert.Equal(30, hub.Game.Settings.GetInt(SettingsKeys.MmrChange));
        Assert.True(hub.Game.Host.Find("PromotionPanel")!.ActiveSelf);
    }

    [Theory]
    [InlineData(-20, 480)]
    [InlineData(0, 500)]
    [InlineData(40, 540)]
    public void A_later_sign_in_applies_the_pending_change_rewrites_the_fighter_and_clears_it(int change, int mmr)
    {
        // The new rating is the stored one plus the change, for example 500 - 20 = 480. Zero is
        // included to show that a visit without a fight leaves the rating alone.
        using var hub = OnlineHub.Open(playerMmr: 500, others: [300, 200], settings: s => s.SetInt(SettingsKeys.MmrChange, change));
        var doc = hub.Document();
        Assert.Equal((mmr, "Ivan", "Petrov", "3-1-0", 12, 9), (doc.Mmr, doc.Name, doc.Surname, doc.Record, doc.Strange, doc.Speed));
        // Unlike on a first sign-in, the registration date, language and offer count keep their
        // stored values while the fighter's name, record and skills are written again.
        Assert.Equal(("1/2/2026", "Russian", 3), (doc.DataRegistration, doc.Language, doc.OffersCnt));
        Assert.Equal(0, hub.Game.Settings.GetInt(SettingsKeys.MmrChange));
        Assert.Equal(mmr, hub.Ladder.playerMMR);
    }

    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 480)]
    public void A_change_the_store_did_not_confirm_stays_pending_and_is_applied_once_when_sent_again(bool applied, int mmrMeanwhile)
    {
        // Never reached the store, or applied with the reply lost on its way back.
        using var hub = OnlineHub.Open(playerMmr: 500, others: [300, 200], settings: s => s.SetInt(SettingsKeys.MmrChange, -20),
            faults: f => (f.IncrementFails, f.IncrementReplyLost) = (!applied, applied));
        // The change is still pending in both cases, because from the caller's side a refused
        // request and a lost reply look the same. Only the stored rating differs: 500 if nothing
        // arrived, 480 if it did.
        Assert.Equal((mmrMeanwhile, -20), (hub.Document().Mmr, hub.Game.Settings.GetInt(SettingsKeys.MmrChange)));
        (hub.Store.IncrementFails, hub.Store.IncrementReplyLost) = (false, false);
        // With the faults lifted, the same change is sent again. Both cases must end at 480;
        // counting the already applied one twice would give 460.
        hub.Revisit();
        Assert.Equal((480, 0), (hub.Document().Mmr, hub.Game.Settings.GetInt(SettingsKeys.MmrChange)));
    }

    [Fact]
    public void Each_new_change_the_arena_writes_carries_a_new_id_so_the_store_takes_it_after_the_last_one()
    {
        using var hub = OnlineHub.Open(playerMmr: 500, others: [300, 200], settings: s => s.SetInt(SettingsKeys.MmrChange, -20));
        // The arena's settlement raises the serial with every change it leaves.
        hub.Game.Settings.SetInt(SettingsKeys.MmrChange, -20);
        // The id is what tells a new change from a repeat. With the old id the second -20 would
        // pass for a resend and the rating would stay at 480 instead of reaching 460.
        hub.Game.Settings.SetInt(SettingsKeys.MmrChangeId, hub.Game.Settings.GetInt(SettingsKeys.MmrChangeId) + 1);
        hub.Revisit();
        Assert.Equal(460, hub.Document().Mmr);
    }

    [Theory]
    [InlineData("network_error")]
    [InlineData("cancelled")]
    public void A_failed_games_service_sign_in_shows_the_error_panel_and_its_retry_opens_the_ladder(string failure)
    {
        using var hub = OnlineHub.Open(playerMmr: 500, others: [300, 200], settings: s =>
        {
            // This setting makes the sign-in fail with the given cause before the store is
            // touched, which is why the rating stays 500 and the change stays pending.
            s.SetString(SettingsKeys.SignInFailure, failure);
            s.SetInt(SettingsKeys.MmrChange, -20);
        });
        hub.OpenLadderWindow();
        var host = hub.Game.Host;
        Assert.Equal((true, false, false), (host.IsShown("ErrorPanel"), host.IsShown("PromotionPanel"), host.IsShown("OnlineSpinner")));
        Assert.Equal((500, -20), (hub.Document().Mmr, hub.Game.Settings.GetInt(SettingsKeys.MmrChange)));
        // The cause is removed before the tap, so the retry goes through and applies the change
        // that was kept: 500 - 20 = 480.
        hub.Game.Settings.SetString(SettingsKeys.SignInFailure, "");
        host.Tap("RetrySignIn");
        hub.WaitForLadder();
        Assert.Equal((false, true, 480), (host.IsShown("ErrorPanel"), host.IsShown("PromotionPanel"), hub.Document().Mmr));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_store_that_cannot_read_the_profile_or_the_ladder_keeps_the_ladder_closed(bool readFails, bool windowFails)
    {
        // The pass is active and a rating of 500 would open rewards, so closed buttons can only
        // come from the failed read.
        using var hub = OnlineHub.Open(playerMmr: 500, others: [300, 200], faults: f => (f.ReadFails, f.WindowFails) = (readFails, windowFails),
            settings: s => s.SetInt(BattlePassRules.ActiveKey, 1));
        hub.OpenLadderWindow();
        var host = hub.Game.Host;
        Assert.Equal((true, false, false), (host.IsShown("ErrorPanel"), host.IsShown("PromotionPanel"), host.IsShown("OnlineSpinner")));
        Assert.Empty(hub.Ladder.promotion_list.Children);
        Assert.All(hub.Pass.battlePassItems, i => Assert.False(i.Button.Interactable));
    }

    /// <summary>
    /// A null expectation means the label is hidden, either because the store refused the change or
    /// because the change was zero. The negative figure uses the minus sign U+2212, not a hyphen.
    /// </summary>
    [Theory]
    [InlineData(40, false, "+40")]
    [InlineData(-20, false, "\u221220")]
    [InlineData(-20, true, null)]
    [InlineData(0, false, null)]
    public void The_last_fights_rating_change_shows_beside_the_rating_once_the_store_took_it(int change, bool storeFails, string? shown)
    {
        using var hub = OnlineHub.Open(playerMmr: 500, others: [300, 200], faults: f => f.IncrementFails = storeFails,
            settings: s => s.SetInt(SettingsKeys.MmrChange, change));
        hub.OpenLadderWindow();
        // Hidden is mapped to null, so text left in a hidden label cannot pass for a shown change.
        Assert.Equal(shown, hub.Game.Host.IsShown("RatingDelta") ? hub.Game.Shown("RatingDelta") : null);
        // A second sign-in in the same visit has nothing pending and keeps the change on show.
        hub.Auth.SignIn();
        hub.WaitForLadder();
        Assert.Equal(shown, hub.Game.Host.IsShown("RatingDelta") ? hub.Game.Shown("RatingDelta") : null);
    }

    [Theory]
    [InlineData("network_error", "No network connection")]
    [InlineData("cancelled", "The sign-in was cancelled")]
    public void A_failed_sign_in_names_its_cause_in_a_line_of_its_own(string failure, string reason)
    {
        using var hub = OnlineHub.Open(playerMmr: 500, others: [300, 200], settings: s => s.SetString(SettingsKeys.SignInFailure, failure));
        hub.OpenLadderWindow();
        // Visibility is checked along with the wording, since the right text in a hidden line
        // would tell the player nothing.
        Assert.Equal((true, reason), (hub.Game.Host.IsShown("ErrorReason"), hub.Game.Shown("ErrorReason")));
    }

    [Fact]
    public void The_spinner_shows_while_the_sign_in_waits_for_its_answer()
    {
        using var hub = OnlineHub.Open(playerMmr: 500, others: [300, 200]);
        hub.OpenLadderWindow();
        // SignIn returns before its answer has been handled, which leaves a moment in which the
        // spinner can be observed; waiting for the ladder ends it.
        hub.Auth.SignIn();
        Assert.True(hub.Game.Host.IsShown("OnlineSpinner"));
        hub.WaitForLadder();
        Assert.False(hub.Game.Host.IsShown("OnlineSpinner"));
    }

    /// <summary>
    /// The expected day is the one on the value's own clock. The late hour matters: 23:30 at UTC+3
    /// is already the next day one zone further east.
    /// </summary>
    [Theory]
    [InlineData(2027, 3, 5, "5/3/2027")]
    [InlineData(2026, 12, 22, "22/12/2026")]
    [InlineData(2026, 1, 9, "9/1/2026")]
    public void The_registration_date_is_day_month_year_without_leading_zeros(int y, int m, int d, string shown) =>
        Assert.Equal(shown, ProfileDocument.RegistrationDate(new DateTimeOffset(y, m, d, 23, 30, 0, TimeSpan.FromHours(3))));

    [Fact]
    public void The_record_is_wins_losses_draws()
    {
        var doc = ProfileDocument.Refresh(new Parametres { win = 12, lose = 3, draw = 0 });
        Assert.Equal("12-3-0", doc.Record);
        // The refresh carries no rating, because a sign-in moves the rating separately as an
        // increment; rewriting the fighter must not replace the stored figure.
        Assert.Null(doc.Mmr);
    }
}
