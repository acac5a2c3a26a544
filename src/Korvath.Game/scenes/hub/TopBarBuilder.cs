/*
 * Builds the main screen's top bar as a tree of screen objects and returns the parts a controller
 * needs as a TopBar. Build adds the brand, a tab per entry of TabNames, the three balance chips
 * and the round buy button. Balance makes one chip and hands back the CountingNumber on its value
 * label, while Tooltip makes the hidden help panel for a chip or the buy button. Tooltips hang
 * under root, beside the bar rather than inside it. No click handlers are attached here; the
 * caller wires the returned buttons.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Brand;
using Korvath.Game.Art.Icons;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The bar that never moves: the brand, the four window buttons and the three balances with their
/// tooltips and the ticket purchase.
/// </summary>
public static class TopBarBuilder
{
    private const float TabWidth = 120;
    private const float TabGap = 8;
    private const float TabLeft = 208;
    private const float BuyButtonSize = 40;

    /// <summary>
    /// Paired by index with TabNames, whose length drives the loop in Build: a new tab needs an
    /// entry at the same position in both, and a missing key here throws.
    /// </summary>
    public static readonly string[] TabKeys = ["UI.MainScreen.Tab.Camp", "UI.MainScreen.Tab.Fighter", "UI.MainScreen.Tab.Fights", "UI.MainScreen.Tab.Ladder"];
    public static readonly string[] TabNames = ["CampButton", "FighterButton", "FightsButton", "LadderButton"];

    public static TopBar Build(ScreenObject root, LocalizationTable t)
    {
        var bar = root.AddChild("TopBar", new Rect(0, 0, App.CanvasWidth, Theme.TopBarHeight));
        bar.AddComponent(new Panel(Theme.SlateTop, Theme.SlateBottom, 0) { Border = Theme.Line, Shadow = 6 });
        Widgets.Label(bar, "Brand", new Rect(Theme.Margin, 0, 168, Theme.TopBarHeight), "KORVATH", Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);

        var tabs = new ScreenObject[TabNames.Length];
        var images = new Image[TabNames.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            // Tabs repeat every 128 units (120 wide plus a gap of 8), so the four start at x 208,
            // 336, 464 and 592 and the last ends at 712.
            var tab = bar.AddChild(TabNames[i], new Rect(TabLeft + i * (TabWidth + TabGap), 12, TabWidth, 48));
            images[i] = tab.AddComponent(new Image(TabSprite.Normal));
            tab.AddComponent(new Button());
            tab.AddComponent(new HoverRing(Theme.Text.WithAlpha(0.6f)));
            tab.AddComponent(new Scalable());
            Widgets.Label(tab, "Label", new Rect(0, 0, TabWidth, 48), t.Get(TabKeys[i]), Theme.BodySize, Theme.Text, TextAlign.Center, FontWeight.Bold);
            tabs[i] = tab;
        }

        // Ends half a Theme.Gap left of the buy button, so this width and the button's x below
        // must change together.
        var balances = bar.AddChild("Balances", new Rect(0, 0, App.CanvasWidth - Theme.Margin - BuyButtonSize - Theme.Gap / 2, Theme.TopBarHeight));
        var badges = new[]
        {
            Balance(root, balances, "Money", MoneyIcon.Id, t.Get("UI.MainScreen.Balance.Money"), t.Get("UI.MainScreen.Balance.MoneyHelp"), t),
            Balance(root, balances, "Gold", GoldIcon.Id, t.Get("UI.MainScreen.Balance.Gold"), t.Get("UI.MainScreen.Balance.GoldHelp"), t),
            Balance(root, balances, "Tickets", TicketSprite.Id, t.Get("UI.MainScreen.Balance.Tickets"), t.Get("UI.MainScreen.Balance.TicketsHelp"), t),
        };
        // Each CountingNumber sits on a value label, so its owner's parent is the chip; both
        // arrays keep the order of badges, pairing chip and text by index.
        balances.AddComponent(new BalanceBadges([.. badges.Select(b => b.Owner.Parent!)], [.. badges.Select(b => b.Text)]));

        var buy = bar.AddChild("BuyTicketBtn", new Rect(App.CanvasWidth - Theme.Margin - BuyButtonSize, 16, BuyButtonSize, BuyButtonSize));
        buy.AddComponent(new Panel(Theme.Violet.Lighten(0.15f), Theme.Violet.Scale(0.8f), BuyButtonSize / 2) { Border = Theme.Violet.Lighten(0.4f), Shadow = 4 });
        var buyButton = buy.AddComponent(new Button());
        buy.AddComponent(new CustomGraphic((p, ctx) =>
        {
            var c = ctx.Rect.Center;
            var colour = ctx.Shade(Theme.Text, Rgba.White);
            // Two 18 by 4 bars crossed on the centre draw a plus sign, each offset by half its
            // size.
            p.FillRect(new Rect(c.X - 9, c.Y - 2, 18, 4), colour);
            p.FillRect(new Rect(c.X - 2, c.Y - 9, 4, 18), colour);
        }));
        Tooltip(root, buy, buyButton, "BuyTicketTip", t.Get("UI.MainScreen.Balance.Buy"), t.Get("UI.MainScreen.Balance.BuyHelp"));
        // The three balances share one type, so swapping them here would compile and show the
        // wrong amounts; the order must match the badges array.
        return new TopBar(tabs, images, badges[0], badges[1], badges[2], buyButton);
    }

    /// <summary>
    /// Each chip is created at the same place, x 0, and its value stays empty until the returned
    /// CountingNumber is given an amount.
    /// </summary>
    private static CountingNumber Balance(ScreenObject root, ScreenObject bar, string name, string icon, string title, string help, LocalizationTable t)
    {
        var chip = bar.AddChild(name, new Rect(0, 16, 160, 40));
        chip.AddComponent(new Panel(Theme.Night, 20) { Border = Theme.Line });
        var button = chip.AddComponent(new Button());
        Widgets.Icon(chip, name + "Icon", new Rect(8, 6, 28, 28), icon);
        var value = Widgets.Label(chip, name + "Value", new Rect(BalanceBadges.ValueLeft, 0, 100, 40), "", Theme.BodySize, Theme.Text,
            TextAlign.Right, FontWeight.Bold);
        Tooltip(root, chip, button, name + "Tip", title, help);
        return value.AddComponent(new CountingNumber(value.RequireComponent<Text>(), t));
    }

    /// <summary>A tooltip that drops below the control while the pointer rests on it.</summary>
    internal static void Tooltip(ScreenObject root, ScreenObject anchor, Selectable control, string name, string title, string help)
    {
        const float width = 288;
        // Inside the 104 high panel the title spans 12 to 36 and the help text 42 to 98, so longer
        // help needs a taller panel.
        var tip = Widgets.Panel(root, name, new Rect(0, 0, width, 104));
        Widgets.Label(tip, name + "Title", new Rect(16, 12, width - 32, 24), title, Theme.BodySize, Theme.Text, weight: FontWeight.Bold);
        Widgets.Paragraph(tip, name + "Text", new Rect(16, 42, width - 32, 56), help, Theme.SmallSize);
        // The tip starts hidden; HoverTooltip goes on the anchor, which stays active while the tip
        // is not.
        tip.SetActive(false);
        anchor.AddComponent(new HoverTooltip(control, tip, width));
    }
}
