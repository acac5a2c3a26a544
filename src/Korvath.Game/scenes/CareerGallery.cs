/*
 * Lays out two full-screen pages under one root, and both are handed back inactive, so the caller
 * decides which to show. One Fighter on the root feeds both pages, so the attributes, techniques
 * and table work from the same record. Popup purchases go through GalleryWallet to the settings
 * store, and the table's fight callback only writes a log line.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Career;
using Korvath.Game.Scenes.Hub;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>
/// The career pieces of the main screen on two gallery pages, to look at them before the main
/// screen holds them: the fighter (attributes, techniques) and a promotion table.
/// </summary>
public static class CareerGallery
{
    public static (ScreenObject Fighter, ScreenObject Table) Build(ScreenObject root)
    {
        var app = root.Scene!.App;
        var fighter = root.AddComponent(new Fighter());
        var popup = PopupBuilder.Build(root, new GalleryWallet(app.Settings));

        var fighterPage = root.AddChild("FighterPage", new Rect(0, 0, 1280, 720));
        Widgets.Backdrop(fighterPage);
        AttributesPanel.Build(fighterPage, new Rect(24, 96, 400, 600), fighter, popup);
        TechniquesPanel.Build(fighterPage, new Rect(440, 96, 816, 600), fighter, popup);
        fighterPage.SetActive(false);

        var tablePage = root.AddChild("TablePage", new Rect(0, 0, 1280, 720));
        Widgets.Backdrop(tablePage);
        var frame = Widgets.Panel(tablePage, "TableFrame", new Rect(296, 96, 760, 600));
        var table = PromotionTable.Build(frame, new Rect(24, 24, 712, 552), fighter, () => app.Log.Info("Gallery: fight"));
        // Rows step by 72, a 56-high button and a 16 gap, so the first tops are 96, 168 and 240.
        var y = 96f;
        foreach (var (title, _) in Promotions.All)
        {
            var button = Widgets.Button(tablePage, "Open" + title, new Rect(24, y, 248, 56), title, () => table.LoadPromotionData(title));
            var mark = button.AddChild("Lock" + title, new Rect(208, 16, 24, 24));
            mark.AddComponent(new Image(PadlockSprite.Id));
            // The table gets these two marks as its locks; Demolition's is hidden here instead, so
            // that button shows none.
            if (title == Promotions.Warrior) table.lock_warrior = mark;
            if (title == Promotions.Bduc) table.lock_bduc = mark;
            if (title == Promotions.Demolition) mark.SetActive(false);
            y += 72;
        }
        tablePage.SetActive(false);
        return (fighterPage, tablePage);
    }
}
