/*
 * Builds the online window and wires the behaviours that run it. Build first creates the sign-in
 * service, the ladder controller and the battle pass controller on one zero-size object and links
 * them to each other; the helpers then draw the ladder, spinner and error panel and store the
 * parts that change in those behaviours' fields. The spinner and error panel are added after the
 * main panel, so they lie over it, and both start hidden. Ladder rows are not made here: the
 * controller gets a prefab that calls Row on demand.
 */
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Online;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// Window 3, the online ladder: the ten ranks around the player with his rating and the way to the
/// next opponent, the battle pass beside it, and over both the spinner while signing in and the
/// error panel with its retry. The behaviours sit on an object of the main screen that is always
/// shown, so the sign-in starts with the screen and the online flag is reset before any fight.
/// </summary>
public static class LadderWindowBuilder
{
    /// <summary>
    /// The ladder card's full width; the battle pass takes the rest of the content after one gap.
    /// </summary>
    public const float LadderWidth = 744;
    private const float Pad = 24;
    private const float CaptionHeight = 32;
    // Rows low enough that the fallback banner fits above the table without pushing it into the footer.
    private const float RowHeight = 34;
    private const float BannerTop = 80;
    private const float TableTop = 100;
    private const float RatingWidth = 112;

    public static OnlineParts Build(ScreenObject root, ScreenObject windows, LocalizationTable t, Fighter fighter, IWallet wallet, Func<int> managerLevel)
    {
        var window = windows.AddChild("LadderWindow", Theme.Content);
        var screen = window.AddChild("OnlineScreen", new Rect(0, 0, Theme.Content.W, Theme.Content.H));
        var services = root.AddChild("OnlineServices", new Rect(0, 0, 0, 0));
        var auth = services.AddComponent(new AuthService { Fighter = fighter });
        var ladder = services.AddComponent(new OnlineController { authService = auth, ManagerLevel = managerLevel });
        var pass = services.AddComponent(new BattlePassController { onlineController = ladder });
        // The behaviours refer to each other in a circle, so the links that point back can only be
        // set once all three exist. Leave out either line and that side keeps no reference to its
        // partner.
        auth.onlineController = ladder;
        ladder.battlePassController = pass;
        // The rewards follow the pass at the next refresh: the ladder is read again at once for it.
        pass.Activated += ladder.FightersSheetFilling;

        var panel = screen.AddChild("PromotionPanel", new Rect(0, 0, Theme.Content.W, Theme.Content.H));
        // The service ends up holding all three layers of the screen: this panel, the spinner and
        // the error panel.
        auth.PromotionPanel = panel;
        BuildLadder(panel, t, auth, ladder);
        BattlePassBuilder.Build(services, panel, new Rect(LadderWidth + Theme.Gap, 0, Theme.Content.W - LadderWidth - Theme.Gap, Theme.Content.H), t, pass,
            ladder, wallet);
        BuildSpinner(screen, t, auth);
        BuildError(screen, t, auth);
        return new OnlineParts(window, screen, auth, ladder, pass);
    }

    /// <summary>
    /// Fills the ladder card from top to bottom: title and rating, table, then footer. On the way
    /// it hands the controller its rating text, row list, style tips and row prefab, and then
    /// builds the opponent's panel over it all.
    /// </summary>
    private static void BuildLadder(ScreenObject panel, LocalizationTable t, AuthService auth, OnlineController ladder)
    {
        var card = Widgets.Panel(panel, "LadderCard", new Rect(0, 0, LadderWidth, Theme.Content.H));
        var title = Widgets.Label(card, "LadderTitle", new Rect(Pad, 16, 420, 56), t.Get("UI.Ladder.Title"), Theme.HeadingSize, Theme.Text,
            weight: FontWeight.Bold).RequireComponent<Text>();
        var rating = card.AddChild("RatingPill", new Rect(LadderWidth - Pad - 240, 16, 240, 56));
        rating.AddComponent(new Panel(Theme.Night.WithAlpha(0.6f), 12) { Border = Theme.Gold.Scale(0.7f) });
        var caption = Widgets.Label(rating, "RatingCaption", new Rect(16, 0, 120, 56), t.Get("UI.Online.YourRating"), Theme.SmallSize, Theme.Muted);
        var delta = Widgets.Label(rating, "RatingDelta", new Rect(16, 28, 120, 22), "", Theme.SmallSize, Theme.Green, weight: FontWeight.Bold)
            .RequireComponent<Text>();
        delta.Owner.SetActive(false);
        // The last fight's change sits under the caption for this visit, once the store has taken it.
        auth.RatingApplied += change =>
        {
            // Only a gain is green: +12 shows green, while -8 and also 0 take the red.
            delta.Content = OnlineController.Signed(change);
            delta.Colour = change > 0 ? Theme.Green : Theme.RedCorner.Lighten(0.2f);
            delta.Owner.SetActive(true);
            // The caption starts as tall as the pill, 56. It moves up to y 6 to 30 to make room
            // for the change, which stands at 28 to 50. Nothing here moves it back, and a second
            // change simply sets the same place again.
            caption.Rect = caption.Rect with { Y = 6, H = 24 };
        };
        // The dash stands until a rating is written over it.
        ladder.MMRText = Widgets.Label(rating, "MMRText", new Rect(112, 0, 112, 56), "—", Theme.HeadingSize, Theme.Gold, TextAlign.Right, FontWeight.Bold)
            .RequireComponent<Text>();

        // Measures 696 by 372: the card's 744 less a pad on each side, and a 32 high header over
        // ten rows of 34. More rows would need a lower RowHeight or would run towards the footer.
        var area = new Rect(Pad, TableTop, LadderWidth - 2 * Pad, CaptionHeight + 10 * RowHeight);
        var box = card.AddChild("LadderTable", area);
        var header = box.AddChild("TableHeader", new Rect(0, 0, area.W, CaptionHeight));
        // The width of the ordinary promotion row, 696 - 112 = 584, without the rating column. The
        // captions below have to match the columns of the rows: name from 120 to 464, record from
        // 464 to 568, rating from 584 to 680.
        var inner = area.W - RatingWidth;
        Caption(header, "HeaderRank", new Rect(0, 0, 64, CaptionHeight), "#", TextAlign.Center);
        Caption(header, "HeaderStyle", new Rect(64, 0, 48, CaptionHeight), t.Get("UI.Promotion.Style"), TextAlign.Center);
        Caption(header, "HeaderName", new Rect(120, 0, inner - 240, CaptionHeight), t.Get("UI.Promotion.Fighter"), TextAlign.Left);
        Caption(header, "HeaderRecord", new Rect(inner - 120, 0, 104, CaptionHeight), t.Get("UI.Promotion.Record"), TextAlign.Right);
        Caption(header, "HeaderRating", new Rect(inner, 0, RatingWidth - 16, CaptionHeight), t.Get("UI.Ladder.Rating"), TextAlign.Right);

        var list = box.AddChild("promotion_list", new Rect(0, CaptionHeight, area.W, 10 * RowHeight));
        list.AddComponent(new VerticalList { Spacing = 0 });
        // Built before the prefab because each row made later receives this same tip object.
        var tips = HoverTip.Build(box);
        ladder.promotion_list = list;
        ladder.StyleTips = tips;
        ladder.promotion_list_item = new Prefab(() => Row(area.W, tips, t));

        var footerTop = Theme.Content.H - Pad - 52;
        // The hint runs from 24 to 416 and the button from 440 to 720, which leaves one pad
        // between them.
        Widgets.Paragraph(card, "LadderHint", new Rect(Pad, footerTop, LadderWidth - 3 * Pad - 280, 52), t.Get("UI.Online.Hint"), Theme.SmallSize, Theme.Muted)
            .RequireComponent<Text>().VAlign = VerticalAlign.Middle;
        var next = Widgets.Button(card, "OnlineNextFight", new Rect(LadderWidth - Pad - 280, footerTop, 280, 52), t.Get("UI.Promotion.NextFight"),
            ladder.OpenNextFightInfoPanel, primary: true).RequireComponent<Button>();
        // Disabled until a load brings an opponent. The handler runs at every load, so the button
        // is disabled again when a later one has none.
        next.Interactable = false;
        ladder.Loaded += l => next.Interactable = l.NextOnlineOpp is not null;
        // The banner starts at y 80 and the table at 100, so they cannot both keep these places;
        // the banner therefore gets the title and the table box along with its own rectangle.
        FallbackBanner.Build(card, new Rect(Pad, BannerTop, LadderWidth - 2 * Pad, FallbackBanner.Height), title, box, t, auth);
        OnlineFightPanel.Build(card, ladder, t);
        // Being last among its siblings lasts only until another is added, so this stays the
        // method's final step.
        tips.Owner.FindRequired("HoverTip").SetAsLastSibling();
    }

    /// <summary>The promotion table's row, widened by a rating column.</summary>
    private static ScreenObject Row(float width, HoverTip tips, LocalizationTable t)
    {
        // The promotion row is built at 584 so that its columns keep their places, and only then
        // widened to 696 for the rating.
        var row = PromotionTable.Row(width - RatingWidth, RowHeight, tips, t);
        row.Rect = row.Rect with { W = width };
        // Records come from other players' documents too: drawn as they are, never as markup.
        row.RequireComponent<TableItem>().Record.AsPlainText();
        // Both marks were sized for the narrower row and would stop short of the rating column.
        // The names must match those PromotionTable.Row gives its children.
        foreach (var mark in new[] { "PlayerOutline", "NextMark" })
        {
            var obj = row.FindRequired(mark);
            obj.Rect = obj.Rect with { W = width };
        }
        // The text is not handed over separately, so it is reached through the row by the name
        // "Rating". It ends 16 before the row's edge, like its caption.
        Widgets.Label(row, "Rating", new Rect(width - RatingWidth, 0, RatingWidth - 16, RowHeight), "", Theme.BodySize, Theme.Gold, TextAlign.Right,
            FontWeight.Bold);
        return row;
    }

    private static void Caption(ScreenObject header, string name, Rect rect, string text, TextAlign align) =>
        Widgets.Label(header, name, rect, text.ToUpperInvariant(), Theme.TinySize, Theme.Muted, align, FontWeight.Bold);

    private static void BuildSpinner(ScreenObject screen, LocalizationTable t, AuthService auth)
    {
        var cover = Widgets.Panel(screen, "OnlineSpinner", new Rect(0, 0, Theme.Content.W, Theme.Content.H));
        // The ladder stays in place beneath the cover, so input has to stop here.
        cover.BlocksInput = true;
        Widgets.Label(cover, "SpinnerTitle", new Rect(Pad, 16, 420, 40), t.Get("UI.Ladder.Title"), Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);
        // Raised 32 above the centre to balance the two lines of text that follow under the dots.
        var middle = new Vector2(Theme.Content.W / 2, Theme.Content.H / 2 - 32);
        Spinner.Build(cover, "SpinnerDots", middle, 28, Theme.Gold);
        Widgets.Label(cover, "SpinnerText", new Rect(0, middle.Y + 52, Theme.Content.W, 36), t.Get("UI.Online.SigningIn"), Theme.BodySize, Theme.Text,
            TextAlign.Center, FontWeight.Bold);
        Widgets.Label(cover, "SpinnerHelp", new Rect(0, middle.Y + 88, Theme.Content.W, 28), t.Get("UI.Online.SigningInHelp"), Theme.SmallSize, Theme.Muted,
            TextAlign.Center);
        // Handing the cover to the service lets it show the spinner; from here it only starts
        // hidden.
        auth.spinner = cover;
        cover.SetActive(false);
    }

    private static void BuildError(ScreenObject screen, LocalizationTable t, AuthService auth)
    {
        var cover = screen.AddChild("ErrorPanel", new Rect(0, 0, Theme.Content.W, Theme.Content.H));
        cover.AddComponent(new Panel(Theme.Night.WithAlpha(0.55f), Theme.Radius));
        cover.BlocksInput = true;
        const float w = 600, h = 280;
        // Centred in the content. The cover around it is half transparent and blocks input, so the
        // ladder can be seen but not pressed.
        var card = Widgets.Panel(cover, "ErrorCard", new Rect((Theme.Content.W - w) / 2, (Theme.Content.H - h) / 2, w, h));
        // The accent keeps inside the card's rounded corners.
        card.AddChild("ErrorAccent", new Rect(Theme.Radius, 0, w - 2 * Theme.Radius, 5)).AddComponent(new Panel(Theme.RedCorner, 2.5f));
        card.AddChild("ErrorIcon", new Rect(32, 36, 48, 48)).AddComponent(new CustomGraphic(DrawWarning));
        Widgets.Label(card, "ErrorTitle", new Rect(100, 36, w - 132, 48), t.Get("UI.Online.ErrorTitle"), Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);
        auth.ErrorReason = Widgets.Label(card, "ErrorReason", new Rect(100, 90, w - 132, 26), "", Theme.BodySize, Theme.RedCorner.Lighten(0.35f),
            weight: FontWeight.Bold).RequireComponent<Text>();
        auth.ErrorText = Widgets.Paragraph(card, "ErrorText", new Rect(100, 92, w - 132, 88), "", Theme.BodySize, Theme.Muted).RequireComponent<Text>();
        // The button does nothing but start the sign-in again; hiding this panel is not done here.
        Widgets.Button(card, "RetrySignIn", new Rect(w - 32 - 240, h - 32 - 56, 240, 56), t.Get("UI.Online.Retry"), auth.SignIn, primary: true);
        auth.ErrorPanel = cover;
        cover.SetActive(false);
    }

    /// <summary>A warning disc: a red ring with an exclamation mark.</summary>
    private static void DrawWarning(IPainter p, DrawContext ctx)
    {
        var c = ctx.Rect.Center;
        // The radius of 24 fills the 48 by 48 icon object exactly, so the two sizes have to change
        // together.
        p.FillCircle(c, 24, ctx.Shade(Theme.RedCorner.Scale(0.35f), Rgba.White));
        p.StrokeCircle(c, 23, 2, ctx.Shade(Theme.RedCorner, Rgba.White));
        p.Capsule(c + new Vector2(0, -12), c + new Vector2(0, 3), 3, ctx.Shade(Theme.Text, Rgba.White));
        p.FillCircle(c + new Vector2(0, 12), 3.5f, ctx.Shade(Theme.Text, Rgba.White));
    }
}
