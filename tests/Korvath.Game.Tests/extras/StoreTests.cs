using Korvath.Game.Extras;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Extras;

public class StoreTests
{
    [Theory]
    [InlineData("BestOffer", "best_offer")]
    [InlineData("SmallMoney", "small_money")]
    [InlineData("BigMoney", "big_money")]
    [InlineData("SmallGold", "small_gold")]
    [InlineData("BigGold", "big_gold")]
    public void Each_offer_logs_exactly_its_event_changes_no_balance_and_says_nothing_can_be_bought(string offer, string analyticsEvent)
    {
        using var game = new TestGame();
        game.Settings.SetInt(SettingsKeys.Money, 700);
        game.Settings.SetInt(SettingsKeys.Gold, 3);
        var page = new ExtrasGalleryPage(game);
        game.Host.Tap("ShowStore");

        game.Host.Tap("Buy" + offer);

        Assert.Equal([analyticsEvent], game.Analytics.Events);
        Assert.Equal(700, game.Settings.GetInt(SettingsKeys.Money));
        Assert.Equal(3, game.Settings.GetInt(SettingsKeys.Gold));
        Assert.Equal("Not available in this edition: nothing was bought", page.Toast);
        Assert.True(game.Host.IsShown(StoreWindow.Name));
    }

    [Theory]
    [InlineData("en", "Purchases are not available in this edition", "Purse")]
    [InlineData("ru", "В этой версии игры покупок нет", "Призовые")]
    public void The_store_says_up_front_that_purchases_are_not_available_and_closes_with_Escape(string language, string notice, string purse)
    {
        using var game = new TestGame(language: language);
        _ = new ExtrasGalleryPage(game);

        game.Host.Tap("ShowStore");

        Assert.Equal(notice, game.Host.Get<Korvath.Engine.Ui.Text>("StoreNoticeTitle").Content);
        Assert.Equal(StoreOffer.All.Count, game.Host.FindShown(StoreWindow.Name).GetComponentsInChildren<Korvath.Engine.Ui.Button>().Count(b => b.Owner.Name.StartsWith("Buy", StringComparison.Ordinal)));
        // One notice says it; the offers are a preview, with no buy buttons of their own to say it five times more.
        Assert.Equal(purse, game.Host.FindShown("OfferSmallMoney").FindRequired("Name").RequireComponent<Korvath.Engine.Ui.Text>().Content);
        Assert.All(StoreOffer.All, o => Assert.Empty(game.Host.FindShown("Buy" + o.Key).Children));
        game.Host.Press(Korvath.Engine.Input.Key.Escape);
        Assert.False(game.Host.IsShown(StoreWindow.Name));
        Assert.Empty(game.Analytics.Events);
    }
}
