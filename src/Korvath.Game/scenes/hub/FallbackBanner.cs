using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Online;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The banner over the ladder when the server could not be reached and this computer's ladder is
/// used: why, what it means for ratings and rewards, and a retry that signs in to the server again.
/// While it shows, the title names the local ladder and the table makes room below it.
/// </summary>
public static class FallbackBanner
{
    public const float Height = 56;
    private const float ButtonWidth = 150;

    public static void Build(ScreenObject card, Rect rect, Text title, ScreenObject table, LocalizationTable t, AuthService auth)
    {
        var banner = card.AddChild("LadderFallback", rect);
        banner.AddComponent(new Panel(Theme.Gold.Scale(0.22f).WithAlpha(0.9f), 10) { Border = Theme.Gold.Scale(0.8f) });
        banner.AddChild("FallbackIcon", new Rect(12, (rect.H - 28) / 2, 28, 28)).AddComponent(new CustomGraphic(DrawMark));
        var textWidth = rect.W - 52 - ButtonWidth - 24;
        var reason = Widgets.Label(banner, "FallbackReason", new Rect(52, 5, textWidth, 24), "", Theme.SmallSize, Theme.Gold, weight: FontWeight.Bold)
            .RequireComponent<Text>();
        Widgets.Label(banner, "FallbackMeaning", new Rect(52, 28, textWidth, 22), t.Get("UI.Online.FallbackMeaning"), Theme.TinySize, Theme.Text);
        Widgets.Button(banner, "FallbackRetry", new Rect(rect.W - 12 - ButtonWidth, (rect.H - 40) / 2, ButtonWidth, 40), t.Get("UI.Online.Retry"), auth.SignIn,
            size: Theme.SmallSize);
        banner.SetActive(false);

        var online = t.Get("UI.Ladder.Title");
        var local = t.Get("UI.Ladder.TitleLocal");
        var top = table.Rect.Y;
        auth.SignedIn += session =>
        {
            var fallback = session.FallbackReasonKey is not null;
            banner.SetActive(fallback);
            if (fallback) reason.Content = t.Get(session.FallbackReasonKey!);
            title.Content = fallback ? local : online;
            table.Rect = table.Rect with { Y = fallback ? rect.Bottom + 4 : top };
        };
    }

    /// <summary>An amber disc with an exclamation mark.</summary>
    private static void DrawMark(IPainter p, DrawContext ctx)
    {
        var c = ctx.Rect.Center;
        p.FillCircle(c, 14, ctx.Shade(Theme.Gold, Rgba.White));
        p.Capsule(c + new System.Numerics.Vector2(0, -7), c + new System.Numerics.Vector2(0, 2), 2, ctx.Shade(Theme.Night, Rgba.White));
        p.FillCircle(c + new System.Numerics.Vector2(0, 7), 2.2f, ctx.Shade(Theme.Night, Rgba.White));
    }
}
