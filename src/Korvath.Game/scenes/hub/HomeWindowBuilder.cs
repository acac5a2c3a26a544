using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// Window 1, the fighter's home: the card with the avatar on the left; the attributes and the agent
/// at a glance above, the techniques below.
/// </summary>
public static class HomeWindowBuilder
{
    public const float CardWidth = 360;
    public static readonly Rect AttributesArea = new(CardWidth + Theme.Gap, 0, 456, 288);
    public static readonly Rect AgentArea = new(AttributesArea.Right + Theme.Gap, 0, Theme.Content.W - AttributesArea.Right - Theme.Gap, 288);
    public static readonly Rect TechniquesArea = new(CardWidth + Theme.Gap, 288 + Theme.Gap, Theme.Content.W - CardWidth - Theme.Gap, Theme.Content.H - 288 - Theme.Gap);

    public static HomeParts Build(ScreenObject windows, LocalizationTable t, Fighter fighter, Manager manager, Action openCamp, Action openFights)
    {
        var window = windows.AddChild("HomeWindow", Theme.Content);
        var card = Widgets.Panel(window, "PlayerCard", new Rect(0, 0, CardWidth, Theme.Content.H));
        var stage = card.AddChild("AvatarStage", new Rect(30, 16, 300, 300));
        stage.AddComponent(new CustomGraphic((p, ctx) =>
            p.FillCircleGradient(ctx.Rect.Center, 170, Theme.RedCorner.WithAlpha(0.22f * ctx.Opacity), Rgba.Transparent)));
        var avatar = Widgets.Bust(stage, "PlayerAvatar", new Rect(0, 0, 300, 300), "", Widgets.CardColourAt(316, Theme.Content.H));
        Text Line(string name, float y, float h, float size, Rgba colour, FontWeight weight = FontWeight.Regular) =>
            Widgets.Label(card, name, new Rect(16, y, CardWidth - 32, h), "", size, colour, TextAlign.Center, weight).RequireComponent<Text>();
        var name = Line("PlayerName", 324, 40, Theme.HeadingSize, Theme.Text, FontWeight.Bold).AsPlainText();
        var age = Line("PlayerAge", 372, 28, Theme.BodySize, Theme.Muted);
        var weight = Line("PlayerWeight", 404, 28, Theme.BodySize, Theme.Muted);
        card.AddChild("RecordDivider", new Rect(48, 448, CardWidth - 96, 1)).AddComponent(new Panel(Theme.Line));
        var record = Line("PlayerRecord", 460, 36, Theme.HeadingSize - 4, Theme.Gold, FontWeight.Bold);
        Widgets.Button(card, "GoFights", new Rect(24, 520, CardWidth - 48, 64), t.Get("UI.MainScreen.ToFights"), openFights, primary: true, size: Theme.HeadingSize - 4);

        var attributes = window.AddChild("AttributesArea", AttributesArea);
        AttributesOverviewBuilder.Build(attributes, t, fighter);
        AgentGlanceBuilder.Build(window.AddChild("AgentGlance", AgentArea), t, manager, openCamp);
        var techniques = window.AddChild("TechniquesArea", TechniquesArea);
        return new HomeParts(window, avatar, name, age, weight, record, attributes, techniques);
    }
}
