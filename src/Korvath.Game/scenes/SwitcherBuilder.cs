/*
 * Builds the one object tree that stays above the scenes: the cover for scene changes, the
 * save-failure banner and the reminder toast. The cover's parts start with alpha 0 and
 * SceneSwitcher fades their tints in and out, while the banner and toast start inactive. The
 * components that drive them sit on the root, which SceneSwitcher keeps alive across scene loads.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Services;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>Builds the scene switcher's cover: black under a fight-night backdrop, a card and the prompt.</summary>
public static class SwitcherBuilder
{
    public static ScreenObject Build(ScreenObject parent)
    {
        // LoadingSceneBuilder searches for this name to tell whether a switcher already exists.
        var root = parent.AddChild("SceneSwitcher", new Rect(0, 0, 1280, 720));
        // Added before the backdrop so that it lies beneath it; SceneSwitcher.Covering reads this
        // image's alpha.
        var black = root.AddChild("blackscreen2", root.Rect).AddComponent(new Image { Tint = new Rgba(0, 0, 0, 0) });
        var cover = root.AddChild("blackscreen", root.Rect);
        var coverImage = cover.AddComponent(new Image("cover/backdrop") { Tint = new Rgba(255, 255, 255, 0) });
        var panel = root.AddChild("panel", new Rect(240, 470, 800, 132));
        // SceneSwitcher fades the panel through its Graphic component, so the panel object needs
        // this image.
        panel.AddComponent(new Image("cover/panel") { Tint = new Rgba(255, 255, 255, 0) });
        var prompt = panel.AddChild("prompt", new Rect(40, 44, 720, 72))
            .AddComponent(new Text("", Theme.BodySize, Theme.Text, TextAlign.Center) { Wrap = true, Tint = new Rgba(255, 255, 255, 0) });
        var notice = Widgets.Panel(root, "SaveNotice", new Rect(240, 16, 800, 72));
        var noticeText = Widgets.Label(notice, "SaveNoticeText", new Rect(20, 8, 760, 56), "", Theme.SmallSize, Theme.Text)
            .RequireComponent<Text>().AsPlainText();
        noticeText.Wrap = true;
        notice.SetActive(false);
        // Placed on the root rather than on the banner, because it switches the banner on and off
        // and has to go on listening while the banner is hidden.
        root.AddComponent(new SaveNotice(notice, noticeText));
        BuildReminderToast(root);
        root.AddComponent(new ReminderClock());
        // The initialiser fills the references before the component is attached, so they are set
        // by the time Awake or Start runs.
        root.AddComponent(new SceneSwitcher
        {
            blackscreen = coverImage,
            blackscreen2 = black,
            prompt = prompt,
            panel = panel,
        });
        return root;
    }

    /// <summary>A reminder the desktop could not show: a card under the top bar on the right, a gold edge, title and text.</summary>
    private static void BuildReminderToast(ScreenObject root)
    {
        // Leaves a margin of 24 on the right: x is 856 and the card ends at 1256 of 1280.
        var toast = Widgets.Panel(root, "ReminderToast", new Rect(1280 - 24 - 400, 88, 400, 96));
        toast.AddChild("ReminderToastEdge", new Rect(0, 12, 4, 72)).AddComponent(new Panel(Theme.Gold, 2));
        var title = Widgets.Label(toast, "ReminderToastTitle", new Rect(24, 14, 360, 28), "", Theme.BodySize, Theme.Text, weight: FontWeight.Bold)
            .RequireComponent<Text>().AsPlainText();
        var body = Widgets.Label(toast, "ReminderToastText", new Rect(24, 44, 360, 40), "", Theme.SmallSize, Theme.Muted).RequireComponent<Text>().AsPlainText();
        body.Wrap = true;
        body.VAlign = VerticalAlign.Top;
        toast.SetActive(false);
        root.AddComponent(new ReminderToast(toast, title, body));
    }
}
