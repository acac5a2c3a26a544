/*
 * Checks the player's balances on the main screen, first as text in two languages and then as
 * badge geometry. Both tests open the screen through Hub, whose defaults match the expected
 * strings of the language test; the layout test passes values of very different lengths instead.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Scenes;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Ui;

namespace Korvath.Game.Tests.Scenes;

public class HubBalanceTests
{
    private static TestGame Hub(string language, int money = 3000, int gold = 12500, int tickets = 7) =>
        MainScreen.Open(money, gold, tickets, language: language);

    [Theory]
    [InlineData("en", "3,000", "12,500", "84 kg")]
    [InlineData("ru", "3\u00A0000", "12\u00A0500", "84\u00A0кг")]
    public void The_hub_writes_balances_and_weight_the_way_the_language_does(string language, string money, string gold, string weight)
    {
        using var game = Hub(language);
        Assert.Equal((money, gold, "7"),
            (game.Host.Get<Text>("MoneyValue").Plain, game.Host.Get<Text>("GoldValue").Plain, game.Host.Get<Text>("TicketsValue").Plain));
        // The English row is written with an ordinary space, but the label uses a non-breaking
        // one, so the expected text is converted before comparing.
        Assert.Contains(weight.Replace(' ', '\u00A0'), game.Host.Get<Text>("PlayerWeight").Plain);
    }

    [Fact]
    public void The_balance_badges_fit_their_values_and_keep_equal_gaps_on_the_grid()
    {
        using var game = Hub("en", money: 1_250_000, gold: 12, tickets: 340);
        var painter = new RecordingPainter();
        // Drawn before the rectangles are read, with the same painter that measures the texts
        // below, so widths and measurements agree.
        game.Host.Get<BalanceBadges>("Balances").Draw(painter, default);
        var badges = new[] { "Money", "Gold", "Tickets" }.Select(n => game.Host.FindShown(n)).ToArray();
        var rects = badges.Select(b => b.Rect).ToArray();
        var buy = game.Host.FindShown("BuyTicketBtn").Rect;
        // The row is anchored on the right: the buy button ends at the canvas margin, and the last
        // badge ends one grid step before the button.
        Assert.Equal((Engine.Hosting.App.CanvasWidth - Theme.Margin, buy.X - Theme.Grid), (buy.Right, rects[^1].Right));
        Assert.Equal([Theme.Gap, Theme.Gap], [rects[1].X - rects[0].Right, rects[2].X - rects[1].Right]);
        // A zero remainder means that the left edge and the width are whole multiples of the grid
        // step.
        Assert.All(rects, r => Assert.Equal((0f, 0f), (r.X % Theme.Grid, r.W % Theme.Grid)));
        foreach (var badge in badges)
        {
            var value = badge.FindRequired(badge.Name + "Value");
            var text = value.RequireComponent<Text>();
            Assert.True(value.Rect.W >= painter.MeasureText(text.Content, text.Size, text.Weight), badge.Name);
            Assert.True(value.Rect.Right <= badge.Rect.W, badge.Name);
        }
        Assert.True(rects[0].W > rects[1].W, "a longer value makes a wider badge");
    }
}
