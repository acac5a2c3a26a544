/*
 * Lays out the fighter's home window in two columns and returns the card's texts and avatar, still
 * empty, in a HomeParts. Build draws only the player's card itself; the attributes, the agent's
 * panel and the techniques come from their own builders, each given one of the public areas below.
 * The fighter, popup and manager are passed straight on to those builders, and openCamp goes to
 * the agent's panel while openFights is bound to the card's button.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// Window 1, the fighter's home: the card and the attributes on the left; the agent at a glance and
/// the eighteen techniques on the right.
/// </summary>
public static class HomeWindowBuilder
{
    public const float LeftWidth = 392;
    public const float CardHeight = 296;
    public const float AgentHeight = 128;
    private const float Right = LeftWidth + Theme.Gap;
    /// <summary>
    /// The areas derive from the three sizes above and fill what is left of the content, so a
    /// taller card shortens the attributes and a wider left column narrows both panels on the
    /// right.
    /// </summary>
    public static readonly Rect AttributesArea = new(0, CardHeight + Theme.Gap, LeftWidth, Theme.Content.H - CardHeight - Theme.Gap);
    public static readonly Rect AgentArea = new(Right, 0, Theme.Content.W - Right, AgentHeight);
    public static readonly Rect TechniquesArea = new(Right, AgentHeight + Theme.Gap, Theme.Content.W - Right, Theme.Content.H - AgentHeight - Theme.Gap);

    public static HomeParts Build(ScreenObject windows, LocalizationTable t, Fighter fighter, Popup popup, Manager manager, Action openCamp, Action openFights)
    {
        var window = windows.AddChild("HomeWindow", Theme.Content);
        var card = Widgets.Panel(window, "PlayerCard", new Rect(0, 0, LeftWidth, CardHeight));
        var stage = card.AddChild("AvatarStage", new Rect(16, 16, 136, 136));
        stage.AddComponent(new Panel(Theme.Night.Lighten(0.04f), Theme.Radius) { Border = Theme.Line });
        // The glow is painted directly, so it has to multiply its alpha by the context's opacity
        // itself in order to fade with the stage.
        stage.AddComponent(new CustomGraphic((p, ctx) =>
            p.FillCircleGradient(ctx.Rect.Center, 90, Theme.RedCorner.WithAlpha(0.25f * ctx.Opacity), Rgba.Transparent)));
        // The avatar is as tall as the stage but sits 4 lower, so its last 4 units would hang out
        // below without clipping.
        stage.ClipChildren = true;
        var avatar = stage.AddChild("PlayerAvatar", new Rect(0, 4, 136, 136)).AddComponent(new Image(""));
        Text Line(string name, Rect rect, float size, Rgba colour, FontWeight weight = FontWeight.Regular) =>
            Widgets.Label(card, name, rect, "", size, colour, weight: weight).RequireComponent<Text>();
        var name = Line("PlayerName", new Rect(168, 20, LeftWidth - 184, 36), Theme.HeadingSize - 4, Theme.Text, FontWeight.Bold).AsPlainText();
        var record = Line("PlayerRecord", new Rect(168, 60, LeftWidth - 184, 32), Theme.BodySize, Theme.Gold, FontWeight.Bold);
        var age = Line("PlayerAge", new Rect(168, 96, LeftWidth - 184, 28), Theme.SmallSize, Theme.Muted);
        var weight = Line("PlayerWeight", new Rect(16, 164, LeftWidth - 32, 28), Theme.BodySize, Theme.Text);
        // Spans y 216 to 280 on the 296 high card, 24 below the weight line, which ends at 192.
        Widgets.Button(card, "GoFights", new Rect(16, CardHeight - 16 - 64, LeftWidth - 32, 64), t.Get("UI.MainScreen.ToFights"), openFights,
            primary: true, size: Theme.HeadingSize - 4);

        AttributesPanel.Build(window, AttributesArea, fighter, popup);
        AgentGlanceBuilder.Build(window, AgentArea, t, manager, openCamp);
        TechniquesPanel.Build(window, TechniquesArea, fighter, popup);
        return new HomeParts(window, avatar, name, age, weight, record);
    }
}
