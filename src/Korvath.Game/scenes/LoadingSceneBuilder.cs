/*
 * Builds the start-up scene's objects and hands them to a LoadingScreen controller, which decides
 * when to leave. The error panel comes first because the controller holds a reference to it, and
 * its buttons are wired only once the controller exists. The scene switcher is built here too, but
 * only when the app has none yet.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>Scene 0: the start-up screen, the scene switcher that outlives it, and the sign-in error panel.</summary>
public sealed class LoadingSceneBuilder : ISceneBuilder
{
    public int Index => 0;
    public string Name => "startup";

    public void Build(Scene scene)
    {
        var app = scene.App;
        var root = scene.Root;
        root.AddComponent(new SetLocal());
        var t = GameContext.Texts(app);

        root.AddChild("Cover", root.Rect).AddComponent(new Image("cover/backdrop"));
        Widgets.Label(root, "Tagline", new Rect(0, 470, 1280, 40), t.Get("UI.Loading.Title"), Theme.HeadingSize, Theme.Text, TextAlign.Center, FontWeight.Bold);
        var bar = root.AddChild("Progress", new Rect(440, 540, 400, 12)).AddComponent(new Slider
        {
            Interactable = false,
            ShowKnob = false,
            TrackHeight = 8,
            FillColour = Theme.RedCorner,
            TrackColour = Theme.SlateTop,
        });
        Widgets.Label(root, "Status", new Rect(0, 566, 1280, 28), t.Get("UI.Loading.Status"), Theme.SmallSize, Theme.Muted, TextAlign.Center);

        var errorPanel = BuildErrorPanel(root, t);
        var controller = root.AddComponent(new LoadingScreen { ErrorPanel = errorPanel });
        // Shares Retry with the error panel: it signs in again unless a start-up write has failed,
        // in which case it repeats the writes.
        Widgets.Button(root, "SignIn", new Rect(1280 - 24 - 180, 720 - 24 - 48, 180, 48), t.Get("UI.Loading.SignIn"), controller.Retry, size: Theme.SmallSize);
        errorPanel.FindRequired("Continue").RequireComponent<Button>().OnClick(controller.Continue);
        errorPanel.FindRequired("Retry").RequireComponent<Button>().OnClick(controller.Retry);
        // The sign-in button was added after the panel, so the panel has to move behind it in
        // child order to lie on top.
        errorPanel.SetAsLastSibling();
        // Uses the controller's own wait, so the bar's time and the scene change both follow one
        // constant.
        root.AddComponent(new ProgressFill(bar, LoadingScreen.WaitSeconds));

        // The switcher outlives this scene; a second one would register another listener and serve
        // each request twice.
        if (app.Persistent.Find("SceneSwitcher") is null) SwitcherBuilder.Build(root);
    }

    private static ScreenObject BuildErrorPanel(ScreenObject root, LocalizationTable t)
    {
        var shade = root.AddChild("ErrorPanel", root.Rect);
        shade.BlocksInput = true;
        shade.AddComponent(new Panel(new Rgba(0, 0, 0, 170)));
        var card = Widgets.Panel(shade, "ErrorCard", new Rect(380, 220, 520, 280));
        // LoadingScreen looks up ErrorTitle and ErrorText by name to replace their content, so
        // renaming either breaks the panel.
        Widgets.Label(card, "ErrorTitle", new Rect(32, 28, 456, 40), t.Get("UI.Loading.ErrorTitle"), Theme.HeadingSize, Theme.Text, TextAlign.Left, FontWeight.Bold);
        var body = Widgets.Label(card, "ErrorText", new Rect(32, 80, 456, 100), t.Get("UI.Loading.ErrorText"), Theme.BodySize, Theme.Muted);
        var text = body.RequireComponent<Text>();
        text.Wrap = true;
        text.VAlign = VerticalAlign.Top;
        // Both handlers start empty because the controller does not exist yet; Build attaches the
        // real ones.
        Widgets.Button(card, "Continue", new Rect(32, 200, 216, 52), t.Get("UI.Loading.Continue"), () => { });
        Widgets.Button(card, "Retry", new Rect(272, 200, 216, 52), t.Get("UI.Loading.Retry"), () => { }, primary: true);
        shade.SetActive(false);
        return shade;
    }
}
