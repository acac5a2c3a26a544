using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Brand;

/// <summary>A window button of the top bar: a quiet slate pill, or lit in the player's corner colour when chosen.</summary>
public sealed class TabSprite(bool chosen) : ISprite
{
    public const string Normal = "tab/normal";
    public const string Chosen = "tab/chosen";

    public void Draw(IPainter painter, Rect r, Rgba tint)
    {
        var radius = Theme.Radius;
        if (chosen)
        {
            painter.FillRoundedRect(r, radius, Icons.Icon.Shade(Theme.RedCorner.Scale(0.85f), tint));
            painter.FillRoundedRect(new Rect(r.X, r.Y, r.W, r.H * 0.55f), radius, Icons.Icon.Shade(Theme.RedCorner.Lighten(0.1f), tint));
            painter.StrokeRoundedRect(r, radius, 1, Icons.Icon.Shade(Theme.RedCorner.Lighten(0.35f), tint));
        }
        else
        {
            painter.FillRoundedRect(r, radius, Icons.Icon.Shade(Theme.SlateTop.Lighten(0.04f), tint));
            painter.StrokeRoundedRect(r, radius, 1, Icons.Icon.Shade(Theme.Line, tint));
        }
    }
}
