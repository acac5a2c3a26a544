/*
 * Checks the player's balances of money, gold and tickets on an opened main screen. Each test
 * opens its own game, changes a balance through the menu, then compares the stored setting with
 * the text on screen. The setting holds the new value at once while the text counts towards it, so
 * tests that read a settled text first let the host run for a second.
 */
using Korvath.Engine.Ui;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Scenes.Hub;

public class WalletTests
{
    /// <summary>
    /// The refused row needs one unit more than there is: 499 - 500 = -1, so the call returns false
    /// and 499 stays. The row just above it lands on 0 exactly, which is still allowed.
    /// </summary>
    [Theory]
    [InlineData(500, -500, true, 0)]
    [InlineData(499, -500, false, 499)]
    [InlineData(0, 0, true, 0)]
    [InlineData(100, 250, true, 350)]
    public void ChangeMoney_applies_a_change_that_keeps_the_balance_at_0_or_above_and_refuses_any_other(int money, int amount, bool applied, int after)
    {
        using var game = MainScreen.Open(money: money);
        Assert.Equal(applied, game.Menu().ChangeMoney(amount));
        game.Host.RunFor(1);
        Assert.Equal((after, Whole(after)), (game.Settings.GetInt(SettingsKeys.Money), game.Shown("MoneyValue")));
    }

    [Theory]
    [InlineData(SettingsKeys.Gold, "GoldValue")]
    [InlineData(SettingsKeys.Ticket, "TicketsValue")]
    public void Gold_and_tickets_follow_the_same_rule(string key, string text)
    {
        using var game = MainScreen.Open(gold: 4, tickets: 4);
        Action<int> change = key == SettingsKeys.Gold ? game.Menu().ChangeGold : game.Menu().ChangeTicket;
        // Both calls act on the same balance: 4 - 5 would be -1 and is refused, then 4 - 4 = 0
        // passes because the refusal took nothing.
        change(-5);
        Assert.Equal(4, game.Settings.GetInt(key));
        change(-4);
        game.Host.RunFor(1);
        Assert.Equal((0, "0"), (game.Settings.GetInt(key), game.Shown(text)));
    }

    [Fact]
    public void A_balance_counts_up_to_its_new_value_instead_of_jumping()
    {
        using var game = MainScreen.Open(money: 1000);
        game.Menu().ChangeCash(1000);
        game.Host.Step();
        // The shown text groups thousands with commas, which are removed before parsing. The
        // bounds leave out 1,000 and 2,000, so a text that has not moved or has jumped to the end
        // fails.
        var between = int.Parse(game.Shown("MoneyValue").Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(between, 1001, 1999);
        game.Host.RunFor(1);
        Assert.Equal("2,000", game.Shown("MoneyValue"));
    }

    [Theory]
    [InlineData(2, false, 2, 1)]
    [InlineData(3, true, 0, 2)]
    public void A_ticket_costs_3_gold_and_the_button_is_usable_only_with_them(int gold, bool usable, int goldAfter, int ticketsAfter)
    {
        using var game = MainScreen.Open(gold: gold, tickets: 1);
        var buy = game.Host.Get<Button>("BuyTicketBtn");
        Assert.Equal(usable, buy.Interactable);
        // Calls the menu directly because the button is off with 2 gold; the purchase itself has
        // to refuse too.
        game.Menu().BuyTicket();
        Assert.Equal((goldAfter, ticketsAfter), (game.Settings.GetInt(SettingsKeys.Gold), game.Settings.GetInt(SettingsKeys.Ticket)));
        Assert.Equal(usable ? ["ticket_buy"] : [], game.Analytics.Events);
        // Holds for both rows: 2 gold was never enough, and 3 - 3 = 0 no longer is.
        Assert.False(buy.Interactable);
    }

    [Fact]
    public void Gold_paid_in_makes_the_ticket_button_usable_at_once()
    {
        using var game = MainScreen.Open(gold: 2);
        game.Menu().ChangeGold(1);
        // No step runs between the payment and the tap, so the button must be switched on within
        // ChangeGold itself.
        game.Host.Tap("BuyTicketBtn");
        Assert.Equal((0, 2), (game.Settings.GetInt(SettingsKeys.Gold), game.Settings.GetInt(SettingsKeys.Ticket)));
    }

    [Theory]
    [InlineData("Money", "MoneyTip", "Won in fights")]
    [InlineData("Gold", "GoldTip", "Upgrades your agent")]
    [InlineData("Tickets", "TicketsTip", "raises a technique")]
    public void Resting_the_pointer_on_a_balance_says_what_it_is_for(string badge, string tip, string words)
    {
        using var game = MainScreen.Open();
        // The badges take their places as they are drawn.
        game.Host.Get<Game.Scenes.BalanceBadges>("Balances").Draw(new RecordingPainter(), default);
        var at = game.Host.FindShown(badge).WorldRect.Center;
        // A wheel turn of 0 scrolls nothing and only puts the pointer at that place.
        game.Host.Wheel(at, 0);
        game.Host.Step();
        Assert.Same(game.Host.FindShown(tip), game.App.Overlays.Popups.Top);
        Assert.Contains(words, game.Shown(tip + "Text"), StringComparison.Ordinal);
        game.Host.Wheel(new System.Numerics.Vector2(640, 400), 0);
        game.Host.Step();
        Assert.False(game.Host.IsShown(tip));
    }

    /// <summary>
    /// The final 0 in the format makes zero read "0" instead of an empty text.
    /// </summary>
    private static string Whole(int n) => n.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
}
