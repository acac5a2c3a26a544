/*
 * Lays out the promotion table and wires it to a PromotionUI, which receives the list, the shared
 * hover tip and a prefab for its rows. Build places header, list and footer, then puts the next
 * opponent's panel over them and raises the hover tip above that. Row creates one blank row and
 * gives its TableItem references to the parts to fill in. The next-fight button follows the Loaded
 * and Cleared events of the PromotionUI, so it needs no polling.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The promotion table in an area of the main screen: column captions, ten rows, the way to the
/// next opponent's panel, and that panel over the rows with the two purses and the fight button.
/// </summary>
public static class PromotionTable
{
    /// <summary>
    /// Header, footer and ten rows share the area's height; changing either constant changes the
    /// row pitch worked out in Build.
    /// </summary>
    private const float HeaderHeight = 32;
    private const float FooterHeight = 64;
    private const float RankWidth = 64, StyleWidth = 48, RecordWidth = 104, TagWidth = 88;

    public static PromotionUI Build(ScreenObject parent, Rect area, Fighter fighter, Action openFight)
    {
        var t = PieceTexts.Of(parent);
        var box = parent.AddChild("PromotionTable", area);
        // With an area 600 high, 504 is left for rows: 504 / 20 = 25.2, floored to 25 and doubled
        // to a pitch of 50. Ten rows then take 500, and the spare 4 stays below the list.
        var rowsHeight = area.H - HeaderHeight - FooterHeight;
        // An even pitch, so every row's text lands on the same pixel rows.
        var rowHeight = MathF.Floor(rowsHeight / 20) * 2;

        var header = box.AddChild("TableHeader", new Rect(0, 0, area.W, HeaderHeight));
        Caption(header, "HeaderRank", new Rect(0, 0, RankWidth, HeaderHeight), "#", TextAlign.Center);
        Caption(header, "HeaderStyle", new Rect(RankWidth, 0, StyleWidth, HeaderHeight), t.Get("UI.Promotion.Style"), TextAlign.Center);
        Caption(header, "HeaderName", new Rect(RankWidth + StyleWidth + 8, 0, area.W - RankWidth - StyleWidth - RecordWidth - 24, HeaderHeight),
            t.Get("UI.Promotion.Fighter"), TextAlign.Left);
        Caption(header, "HeaderRecord", new Rect(area.W - RecordWidth - 16, 0, RecordWidth, HeaderHeight), t.Get("UI.Promotion.Record"), TextAlign.Right);

        var list = box.AddChild("promotion_list", new Rect(0, HeaderHeight, area.W, rowHeight * 10));
        list.AddComponent(new VerticalList { Spacing = 0 });
        // Built before the row prefab because every row registers its badges with this one tip.
        var tips = HoverTip.Build(box);

        var ui = box.AddComponent(new PromotionUI { Fighter = fighter, promotion_list = list, StyleTips = tips });
        // The factory runs when a row is wanted, not here, and captures the width, pitch, tip and
        // texts of this build.
        ui.promotion_list_item = new Prefab(() => Row(area.W, rowHeight, tips, t));

        // The footer starts 12 below its reserved top, so it is 52 high and still ends exactly at
        // the area's bottom.
        var footer = box.AddChild("TableFooter", new Rect(0, area.H - FooterHeight + 12, area.W, FooterHeight - 12));
        var next = Widgets.Button(footer, "NextFightButton", new Rect(area.W - 280, 0, 280, FooterHeight - 12), t.Get("UI.Promotion.NextFight"),
            ui.OpenNextFightInfoPanel, primary: true);
        // The hint stops 16 short of the 280-wide button and wraps within that width.
        Widgets.Label(footer, "TableHint", new Rect(0, 0, area.W - 296, FooterHeight - 12), t.Get("UI.Promotion.Hint"), Theme.SmallSize, Theme.Text.Scale(0.85f))
            .RequireComponent<Text>().Wrap = true;
        // Usable once a table with the next opponent in it is shown; a locked promotion empties the table.
        var nextButton = next.RequireComponent<Button>();
        nextButton.Interactable = false;
        // Both conditions are checked again at each load, so a table without a next opponent also
        // turns the button off.
        ui.Loaded += u => nextButton.Interactable = u.TableShown && u.NextOpp is not null;
        ui.Cleared += () => nextButton.Interactable = false;

        // The panel covers the full area, header and footer included, and is the only piece here
        // given openFight.
        NextFightPanel.Build(box, new Rect(0, 0, area.W, area.H), ui, openFight, t);
        // The tip was added before the panel and would be drawn under it; moving it last must stay
        // after the panel is built.
        tips.Owner.FindRequired("HoverTip").SetAsLastSibling();
        return ui;
    }

    private static void Caption(ScreenObject header, string name, Rect rect, string text, TextAlign align) =>
        Widgets.Label(header, name, rect, text.ToUpperInvariant(), Theme.TinySize, Theme.Muted, align, FontWeight.Bold);

    /// <summary>
    /// A row: rank, a style badge (three built, all hidden) or the unknown mark, the name, the record.
    /// The next opponent's row gets a button that opens his panel.
    /// </summary>
    internal static ScreenObject Row(float width, float height, HoverTip tips, LocalizationTable t)
    {
        // The row has no parent yet and holds no fighter's data: texts are empty, and the outline,
        // next mark and badges are all hidden until the row is filled.
        var row = new ScreenObject("promotion_list_item", new Rect(0, 0, width, height));
        row.AddComponent(new Panel(Theme.Night.WithAlpha(0.35f), 8));
        var item = row.AddComponent(new TableItem());
        var outline = row.AddChild("PlayerOutline", new Rect(0, 0, width, height));
        outline.AddComponent(new Panel(Theme.RedCorner.WithAlpha(0.14f), 8));
        outline.AddComponent(new Outline(Theme.RedCorner, 2, 8));
        outline.SetActive(false);
        // The mark spans the whole row and is added before the texts, so its tint lies behind the
        // name and record.
        var nextMark = row.AddChild("NextMark", new Rect(0, 0, width, height));
        nextMark.AddComponent(new Panel(Theme.BlueCorner.WithAlpha(0.16f), 8));
        nextMark.AddChild("NextBar", new Rect(0, 6, 4, height - 12)).AddComponent(new Panel(Theme.BlueCorner, 2));
        var nextTag = nextMark.AddChild("NextTag", new Rect(0, (height - 22) / 2, TagWidth, 22));
        nextTag.AddComponent(new Panel(Theme.BlueCorner, 11));
        Widgets.Label(nextTag, "NextTagText", new Rect(0, 0, TagWidth, 22), t.Get("UI.Promotion.NextTag"), Theme.TinySize, Theme.Text, TextAlign.Center,
            FontWeight.Bold);
        nextMark.SetActive(false);

        item.Position = Widgets.Label(row, "Position", new Rect(0, 0, RankWidth, height), "", Theme.BodySize, Theme.Text, TextAlign.Center, FontWeight.Bold)
            .RequireComponent<Text>();
        // A row 50 high gets the full 32 badge; one 36 high gets 28, keeping 4 free above and
        // below. The 32 badge sits 8 into the 48-wide style column, at x = 72.
        var badge = Math.Min(32, height - 8);
        var badgeRect = new Rect(RankWidth + (StyleWidth - badge) / 2, (height - badge) / 2, badge, badge);
        item.StyleIcons = new ScreenObject[FightStyle.Names.Count];
        // Each icon's index is its style's index in FightStyle.Names, so sprite, tip and array
        // slot must keep that order.
        for (var style = 0; style < item.StyleIcons.Length; style++)
        {
            var icon = row.AddChild("StyleIcon" + style, badgeRect);
            icon.AddComponent(new Image(StyleIconSprite.Id(style)));
            // The button has no click action; it is there for the tip to register with.
            tips.Register(icon.AddComponent(new Button()), StyleTip(t, FightStyle.Names[style]));
            icon.SetActive(false);
            item.StyleIcons[style] = icon;
        }
        // The unknown mark occupies the badges' rectangle, so only one of them should be active at
        // a time.
        var unknown = row.AddChild("Unknow", badgeRect);
        unknown.AddComponent(new Panel(Theme.Night, badge / 2) { Border = Theme.Line });
        item.Unknow = unknown.AddComponent(new Text("?", Theme.BodySize, Theme.Muted, TextAlign.Center, FontWeight.Bold));
        tips.Register(unknown.AddComponent(new Button()), StyleTip(t, "Unknown"));
        unknown.SetActive(false);

        // The name starts at 64 + 48 + 8 = 120, the same offset as its caption in the header.
        var nameLeft = RankWidth + StyleWidth + 8;
        item.FullName = Widgets.Label(row, "FullName", new Rect(nameLeft, 0, width - nameLeft - RecordWidth - 24, height), "", Theme.BodySize)
            .RequireComponent<Text>().AsPlainText();
        // The tag follows the name as drawn, and never runs into the record.
        var tagRight = width - RecordWidth - 24;
        // Text width is known only from the painter, so the tag is placed while drawing, and a
        // changed name moves it without further calls. In a row 800 wide, a name measuring 150
        // puts the tag at 120 + 150 + 12 = 282; one measuring 500 would give 632, so it is capped
        // at 672 - 88 = 584.
        nextMark.AddComponent(new CustomGraphic((p, _) =>
        {
            var end = nameLeft + p.MeasureText(item.FullName.Content, item.FullName.Size, item.FullName.Weight) + 12;
            nextTag.Rect = nextTag.Rect with { X = MathF.Min(end, tagRight - TagWidth) };
        }));
        item.Record = Widgets.Label(row, "Record", new Rect(width - RecordWidth - 16, 0, RecordWidth, height), "", Theme.BodySize, Theme.Muted, TextAlign.Right)
            .RequireComponent<Text>();
        return row;
    }

    /// <summary>
    /// Style names serve as key endings here, so a new name needs a matching "UI.Style." text.
    /// </summary>
    private static string StyleTip(LocalizationTable t, string style) => t.Get("UI.Style." + style);
}
