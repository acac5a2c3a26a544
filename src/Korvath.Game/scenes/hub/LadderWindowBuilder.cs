using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>Window 3, the online ladder: what it is and what it pays, and that it needs the player signed in.</summary>
public static class LadderWindowBuilder
{
    public static (ScreenObject Window, ScreenObject OnlineScreen) Build(ScreenObject windows, LocalizationTable t)
    {
        var window = windows.AddChild("LadderWindow", Theme.Content);
        var screen = window.AddChild("OnlineScreen", new Rect(0, 0, Theme.Content.W, Theme.Content.H));
        var hero = screen.AddChild("LadderHero", new Rect(0, 0, Theme.Content.W, 240));
        hero.AddComponent(new Image("promo/warrior"));
        hero.AddComponent(new Panel(Rgba.Transparent, Theme.Radius) { Border = Theme.Line });
        var podium = hero.AddChild("Podium", new Rect(Theme.Content.W - 360, 40, 300, 180));
        podium.AddComponent(new CustomGraphic(DrawPodium));
        foreach (var (place, x, y) in new[] { ("2", 0f, 108f), ("1", 100f, 68f), ("3", 200f, 128f) })
            Widgets.Label(podium, "Place" + place, new Rect(x, y, 100, 48), place, Theme.TitleSize, Theme.Text.WithAlpha(0.85f), TextAlign.Center, FontWeight.Bold);
        Widgets.Label(hero, "LadderTitle", new Rect(40, 40, 720, 56), t.Get("UI.Ladder.Title"), Theme.TitleSize, Theme.Text, weight: FontWeight.Bold);
        Widgets.Paragraph(hero, "LadderAbout", new Rect(40, 104, 720, 96), t.Get("UI.Ladder.About"), Theme.BodySize, Theme.Text.Scale(0.9f));

        var features = new[] { ("UI.Ladder.Rating", "UI.Ladder.RatingHelp", Theme.BlueCorner), ("UI.Ladder.Prizes", "UI.Ladder.PrizesHelp", Theme.Gold), ("UI.Ladder.Pass", "UI.Ladder.PassHelp", Theme.Violet) };
        const float top = 256;
        var w = (Theme.Content.W - 2 * Theme.Gap) / 3;
        for (var i = 0; i < features.Length; i++)
        {
            var (title, help, colour) = features[i];
            var card = Widgets.Panel(screen, "LadderFeature" + i, new Rect(i * (w + Theme.Gap), top, w, 184));
            card.AddChild("Accent", new Rect(24, 24, 48, 6)).AddComponent(new Panel(colour, 3));
            Widgets.Label(card, "FeatureTitle", new Rect(24, 40, w - 48, 36), t.Get(title), Theme.HeadingSize - 4, Theme.Text, weight: FontWeight.Bold);
            Widgets.Paragraph(card, "FeatureText", new Rect(24, 84, w - 48, 88), t.Get(help), Theme.BodySize);
        }

        var signIn = Widgets.Panel(screen, "SignInNeeded", new Rect(0, top + 184 + Theme.Gap, Theme.Content.W, Theme.Content.H - top - 184 - Theme.Gap));
        Widgets.Icon(signIn, "SignInLock", new Rect(32, signIn.Rect.H / 2 - 28, 56, 56), PadlockSprite.Id);
        Widgets.Label(signIn, "SignInTitle", new Rect(112, 28, 1000, 36), t.Get("UI.Ladder.SignIn"), Theme.HeadingSize - 4, Theme.Text, weight: FontWeight.Bold);
        Widgets.Paragraph(signIn, "SignInText", new Rect(112, 72, signIn.Rect.W - 112 - 320, 72), t.Get("UI.Ladder.SignInHelp"), Theme.BodySize);
        // Drawn disabled, with the reason under it: the control is there, the service is not yet.
        var button = signIn.AddChild("SignInButton", new Rect(signIn.Rect.W - 32 - 264, 28, 264, 56));
        button.AddComponent(new Panel(Theme.Night.Lighten(0.03f), 12) { Border = Theme.Line });
        Widgets.Icon(button, "SignInButtonLock", new Rect(20, 16, 24, 24), PadlockSprite.Id);
        Widgets.Label(button, "SignInButtonLabel", new Rect(48, 0, 200, 56), t.Get("UI.Ladder.SignInButton"), Theme.BodySize, Theme.Muted, TextAlign.Center,
            FontWeight.Bold);
        Widgets.Paragraph(signIn, "SignInReason", new Rect(signIn.Rect.W - 32 - 264, 92, 264, 48), t.Get("UI.Ladder.SignInReason"), Theme.SmallSize)
            .RequireComponent<Text>().Align = TextAlign.Center;
        return (window, screen);
    }

    /// <summary>Three podium steps, silver, gold and bronze, each with its place and a medal on a ribbon over it.</summary>
    private static void DrawPodium(IPainter p, DrawContext ctx)
    {
        var r = ctx.Rect;
        var step = r.W / 3;
        (float Height, Rgba Metal, string Place)[] steps = [(0.5f, Silver, "2"), (0.72f, Theme.Gold, "1"), (0.38f, Bronze, "3")];
        for (var i = 0; i < 3; i++)
        {
            var (height, metal, _) = steps[i];
            var h = r.H * height;
            var box = new Rect(r.X + i * step + 4, r.Bottom - h, step - 8, h);
            p.FillRoundedRect(box, 6, ctx.Shade(metal.Scale(0.45f), Rgba.White));
            p.FillGradientV(new Rect(box.X + 4, box.Y + 12, box.W - 8, box.H - 16), ctx.Shade(metal.Scale(0.6f), Rgba.White), ctx.Shade(metal.Scale(0.3f), Rgba.White));
            p.FillRoundedRect(box with { H = 12 }, 5, ctx.Shade(metal, Rgba.White));
            // The medal: a V of ribbon, then the disc with a bright rim.
            var medal = new System.Numerics.Vector2(box.Center.X, box.Y - 22);
            p.FillTriangle(medal + new System.Numerics.Vector2(-12, -22), medal + new System.Numerics.Vector2(-2, -22), medal, ctx.Shade(Theme.RedCorner, Rgba.White));
            p.FillTriangle(medal + new System.Numerics.Vector2(2, -22), medal + new System.Numerics.Vector2(12, -22), medal, ctx.Shade(Theme.BlueCorner, Rgba.White));
            p.FillCircle(medal, 15, ctx.Shade(metal.Lighten(0.25f), Rgba.White));
            p.FillCircle(medal, 11, ctx.Shade(metal, Rgba.White));
        }
    }

    private static readonly Rgba Silver = Rgba.Hex("#C9D1E0");
    private static readonly Rgba Bronze = Rgba.Hex("#CD8A4E");
}
