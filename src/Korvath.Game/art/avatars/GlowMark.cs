using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>A soft round light or shadow: a radial gradient fading to transparent.</summary>
internal sealed record GlowMark(Vector2 Centre, float Radius, Rgba Colour) : Mark
{
    public override void Paint(IPainter painter, DesignFrame frame) =>
        painter.FillCircleGradient(frame.Map(Centre), Radius * frame.Scale, frame.Colour(Colour), frame.Colour(Colour.WithAlpha(0)));
}
