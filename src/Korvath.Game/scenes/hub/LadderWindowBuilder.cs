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
        hero.AddChild("Podium", new Rect(Theme.Content.W - 360, 40, 300, 180)).AddComponent(new CustomGraphic(DrawPodium));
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
        Widgets.Paragraph(signIn, "SignInText", new Rect(112, 72, 1080, 72), t.Get("UI.Ladder.SignInHelp"), Theme.BodySize);
        return (window, screen);
    }

    /// <summary>Three podium steps with the gold one in the middle.</summary>
    private static void DrawPodium(IPainter p, DrawContext ctx)
    {
        var r = ctx.Rect;
        var step = r.W / 3;
        (float Height, Rgba Colour)[] steps = [(0.55f, Theme.Muted), (0.85f, Theme.Gold), (0.4f, Theme.RedCorner.Lighten(0.2f))];
        for (var i = 0; i < 3; i++)
        {
            var h = r.H * steps[i].Height;
            var box = new Rect(r.X + i * step + 6, r.Bottom - h, step - 12, h);
            p.FillRoundedRect(box, 6, ctx.Shade(Theme.SlateTop.Lighten(0.1f), Rgba.White));
            p.FillRoundedRect(box with { H = 10 }, 4, ctx.Shade(steps[i].Colour, Rgba.White));
            p.FillCircle(new System.Numerics.Vector2(box.Center.X, box.Y - 26), 18, ctx.Shade(steps[i].Colour, Rgba.White));
        }
    }
}
