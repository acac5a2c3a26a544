using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The agent drawn as a badge: a gold-rimmed medal with a suit and tie, the level on a ribbon below.</summary>
public static class AgentBadge
{
    /// <summary>Draws the badge and gives the text its level is written in.</summary>
    public static Text Build(ScreenObject parent, Rect rect)
    {
        var badge = parent.AddChild("AgentBadge", rect);
        badge.AddComponent(new CustomGraphic((p, ctx) =>
        {
            var r = ctx.Rect;
            var c = new System.Numerics.Vector2(r.Center.X, r.Y + r.H * 0.42f);
            var radius = r.W * 0.4f;
            p.FillCircleGradient(c, radius * 1.5f, Theme.Gold.WithAlpha(0.18f * ctx.Opacity), Rgba.Transparent);
            p.FillCircle(c, radius, Theme.Gold.Scale(0.75f));
            p.FillCircle(c, radius - 4, Theme.Night.Lighten(0.08f));
            // Head and shoulders in a suit, the tie in the agent's colour.
            p.FillCircle(new System.Numerics.Vector2(c.X, c.Y - radius * 0.28f), radius * 0.26f, Theme.Muted.Lighten(0.2f));
            p.FillRoundedRect(new Rect(c.X - radius * 0.55f, c.Y + radius * 0.08f, radius * 1.1f, radius * 0.62f), radius * 0.3f, Theme.SlateTop.Lighten(0.25f));
            p.FillRect(new Rect(c.X - 3, c.Y + radius * 0.08f, 6, radius * 0.5f), Theme.RedCorner);
        }));
        var ribbon = badge.AddChild("AgentRibbon", new Rect(rect.W / 2 - 30, rect.H - 30, 60, 26));
        ribbon.AddComponent(new Panel(Theme.Gold.Lighten(0.1f), Theme.Gold.Scale(0.8f), 13) { Shadow = 3 });
        return Widgets.Label(ribbon, "AgentBadgeLevel", new Rect(0, 0, 60, 26), "", Theme.SmallSize, Theme.Night, TextAlign.Center, FontWeight.Bold)
            .RequireComponent<Text>();
    }
}
