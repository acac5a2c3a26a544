/*
 * Assembles the popup's object tree once and hands the created controls to a Popup component,
 * which fills and shows them later. Build makes the overlay and the component first, because the
 * close and spend buttons bind to that instance's methods. Two cards follow over the dim, one for
 * general tips and one for techniques, sharing the Card, Chip, Text and Wrapped helpers. The
 * overlay and both cards start inactive, so showing one means activating the overlay as well as
 * that card.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Career;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The info window: a dimmed screen with a card in the middle, the general tooltip's or a
/// technique's. Built hidden under the given root; it opens on the popup layer.
/// </summary>
public static class PopupBuilder
{
    private const float GeneralWidth = 560, GeneralHeight = 200;
    private const float PunchWidth = 624, PunchHeight = 424;

    /// <summary>
    /// The root must already belong to a scene, since PieceTexts.Of throws otherwise. Captions
    /// fixed here are looked up once; the labels made through Text start empty and are left to the
    /// popup.
    /// </summary>
    public static Popup Build(ScreenObject root, IWallet wallet)
    {
        var t = PieceTexts.Of(root);
        var overlay = root.AddChild("Popup", new Rect(0, 0, App.CanvasWidth, App.CanvasHeight));
        var popup = overlay.AddComponent(new Popup { wallet = wallet });
        overlay.AddComponent(new Panel(Theme.Night.WithAlpha(0.72f)));
        // A click beside the card closes it, as Escape does; the button draws nothing, so the dim keeps one look.
        var dim = overlay.AddChild("PopupDim", new Rect(0, 0, App.CanvasWidth, App.CanvasHeight));
        dim.AddComponent(new Button(popup.Close));
        // Added before the cards, the dim lies beneath them and keeps clicks from the screen under
        // the window.
        dim.BlocksInput = true;

        var general = Card(overlay, "TooltipCard", GeneralWidth, GeneralHeight, popup);
        popup.generalCard = general;
        // The title ends at 32 + 448 = 480, which leaves 16 before the close cross at 560 - 64 =
        // 496.
        popup.title = Text(general, "TooltipTitle", new Rect(32, 28, GeneralWidth - 112, 40), Theme.HeadingSize, Theme.Text, FontWeight.Bold);
        popup.description = Text(general, "TooltipDescription", new Rect(32, 80, GeneralWidth - 64, GeneralHeight - 108), Theme.BodySize, Theme.Muted);
        Wrapped(popup.description);

        var card = Card(overlay, "TechniqueCard", PunchWidth, PunchHeight, popup);
        popup.punchCard = card;
        // The image starts with an empty id because the icon depends on the technique shown.
        popup.punchIcon = card.AddChild("TechniqueKind", new Rect(32, 28, 56, 56)).AddComponent(new Image(""));
        popup.titlePunch = Text(card, "TechniqueTitle", new Rect(104, 28, 340, 56), Theme.HeadingSize, Theme.Text, FontWeight.Bold);
        // The pill runs from 448 to 544, between the title's end at 444 and the close cross at
        // 560.
        var level = card.AddChild("LevelPill", new Rect(PunchWidth - 176, 28, 96, 56));
        level.AddComponent(new Panel(Theme.Night, 12) { Border = Theme.Line });
        popup.lvl = Text(level, "TechniqueLevel", new Rect(0, 2, 96, 34), Theme.HeadingSize, Theme.Gold, FontWeight.Bold, TextAlign.Center);
        popup.lvl_text = Text(level, "TechniqueLevelCaption", new Rect(0, 34, 96, 18), Theme.TinySize, Theme.Muted, align: TextAlign.Center);
        // The padlock shares the pill with the level number and its caption and overlaps both, so
        // the popup has to show either the lock or the texts.
        popup.levelLock = level.AddChild("LevelLock", new Rect(32, 12, 32, 32));
        popup.levelLock.AddComponent(new Image(PadlockSprite.Id));
        popup.descriptionPunch = Text(card, "TechniqueDescription", new Rect(32, 100, PunchWidth - 64, 72), Theme.BodySize, Theme.Muted);
        Wrapped(popup.descriptionPunch);

        // Half is what remains for one of two chips after the 32 margins and the gap. The right
        // chips start at a fixed 48 + half, so they end on the margin at 592 only while Theme.Gap
        // is 16; changing the gap means changing that 48 too.
        var half = (PunchWidth - 64 - Theme.Gap) / 2;
        popup.damage = Text(Chip(card, "DamageChip", new Rect(32, 188, half, 40)), "TechniqueDamage", new Rect(16, 0, half - 32, 40), Theme.SmallSize, Theme.Text);
        popup.chance = Text(Chip(card, "ChanceChip", new Rect(48 + half, 188, half, 40)), "TechniqueChance", new Rect(16, 0, half - 32, 40), Theme.SmallSize, Theme.Text);

        popup.needsCaption = Text(card, "NeedsCaption", new Rect(32, 240, PunchWidth - 64, 24), Theme.SmallSize, Theme.Muted);
        // Each requirement reads as the attribute and the player's value on the left, "needs N" on the right.
        var first = Chip(card, "NeedFirst", new Rect(32, 266, half, 52));
        var second = Chip(card, "NeedSecond", new Rect(48 + half, 266, half, 52));
        // The name and the value below it stop at half - 124, leaving the right side of the chip
        // to the requirement.
        popup.param1 = Text(first, "Param1", new Rect(16, 5, half - 140, 24), Theme.SmallSize, Theme.Text, FontWeight.Bold);
        popup.param2 = Text(second, "Param2", new Rect(16, 5, half - 140, 24), Theme.SmallSize, Theme.Text, FontWeight.Bold);
        // Index 0 belongs to the left chip and param1, index 1 to the right chip and param2; the
        // require array below keeps the same order.
        popup.have =
        [
            Text(first, "Have1", new Rect(16, 27, half - 140, 20), Theme.TinySize, Theme.Muted),
            Text(second, "Have2", new Rect(16, 27, half - 140, 20), Theme.TinySize, Theme.Muted),
        ];
        // The word is right-aligned and ends at half - 56, 4 before the number's box at half - 52,
        // so the two read as one phrase.
        foreach (var chip in new[] { first, second })
            Widgets.Label(chip, chip.Name + "Word", new Rect(half - 148, 0, 92, 52), t.Get("UI.Techniques.NeedsWord"), Theme.SmallSize, Theme.Muted, TextAlign.Right);
        popup.require =
        [
            Text(first, "Require1", new Rect(half - 52, 0, 40, 52), Theme.HeadingSize - 4, Theme.Green, FontWeight.Bold, TextAlign.Right),
            Text(second, "Require2", new Rect(half - 52, 0, 40, 52), Theme.HeadingSize - 4, Theme.Green, FontWeight.Bold, TextAlign.Right),
        ];

        var balance = card.AddChild("TicketBalance", new Rect(32, 340, 200, 56));
        balance.AddChild("TicketIcon", new Rect(0, 12, 48, 32)).AddComponent(new Image(TicketSprite.Id));
        Widgets.Label(balance, "TicketCaption", new Rect(60, 2, 140, 18), t.Get("UI.Techniques.Tickets"), Theme.TinySize, Theme.Muted);
        popup.tickets = Text(balance, "TicketCount", new Rect(60, 20, 140, 34), Theme.HeadingSize, Theme.Text, FontWeight.Bold);
        // The button ends at 272 + 320 = 592, on the card's right margin. Its click goes straight
        // to SpendTicket on the popup built above.
        var button = Widgets.Button(card, "LevelUp", new Rect(PunchWidth - 352, 340, 320, 56), t.Get("UI.Techniques.LevelUp"), popup.SpendTicket,
            primary: true);
        popup.btn_lvlup = button.RequireComponent<Button>();
        // The cover has the button's exact rectangle and is added after it, so while active it
        // hides the button and takes its clicks. Keep both rectangles equal, or part of the button
        // stays reachable.
        var cover = card.AddChild("LevelUpCover", new Rect(PunchWidth - 352, 340, 320, 56));
        cover.AddComponent(new Panel(Theme.Night.Lighten(0.03f), 12) { Border = Theme.Line });
        cover.BlocksInput = true;
        cover.AddChild("CoverLock", new Rect(20, 14, 28, 28)).AddComponent(new Image(PadlockSprite.Id));
        popup.deactive_reason = Text(cover, "CoverReason", new Rect(48, 0, 224, 56), Theme.BodySize, Theme.Muted, FontWeight.Bold, TextAlign.Center);
        popup.deactive_image = cover;

        // Hidden last, once the whole tree is in place, so the window stays unseen until the popup
        // opens it.
        overlay.SetActive(false);
        return popup;
    }

    /// <summary>A card centred on the screen with a close cross in its corner.</summary>
    private static ScreenObject Card(ScreenObject overlay, string name, float w, float h, Popup popup)
    {
        var card = Widgets.Panel(overlay, name, new Rect((App.CanvasWidth - w) / 2, (App.CanvasHeight - h) / 2, w, h));
        // Without this a click on the card's empty space would fall through to the dim and close
        // the window.
        card.BlocksInput = true;
        // The cross is 40 wide and starts 64 from the right edge, leaving 24; both cards' headings
        // are laid out around it.
        RoundButtons.Close(card, name + "Close", new Rect(w - 64, 20, 40, 40), popup.Close);
        card.SetActive(false);
        return card;
    }

    /// <summary>
    /// A bordered box that holds texts placed relative to its own corner, which is why both chips
    /// of a pair use the same inner offsets.
    /// </summary>
    private static ScreenObject Chip(ScreenObject parent, string name, Rect rect)
    {
        var chip = parent.AddChild(name, rect);
        chip.AddComponent(new Panel(Theme.Night.WithAlpha(0.7f), 10) { Border = Theme.Line });
        return chip;
    }

    /// <summary>
    /// Creates the label with empty content and returns its Text component rather than the object,
    /// so the popup can write to it directly.
    /// </summary>
    private static Text Text(ScreenObject parent, string name, Rect rect, float size, Rgba colour, FontWeight weight = FontWeight.Regular,
        TextAlign align = TextAlign.Left) =>
        Widgets.Label(parent, name, rect, "", size, colour, align, weight).RequireComponent<Text>();

    /// <summary>
    /// Long descriptions break into lines from the top of their box, so a short one stays under the
    /// title instead of floating in the middle.
    /// </summary>
    private static void Wrapped(Text text)
    {
        text.Wrap = true;
        text.VAlign = VerticalAlign.Top;
    }
}
