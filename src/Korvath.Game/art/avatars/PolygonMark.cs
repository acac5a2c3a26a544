/*
 * Paints a filled polygon, mapping its design-space points through the frame on each call.
 */
using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

internal sealed record PolygonMark(Vector2[] Points, Rgba Colour) : Mark
{
    public override void Paint(IPainter painter, DesignFrame frame)
    {
        // Up to 128 points stay on the stack; longer outlines allocate per paint.
        Span<Vector2> mapped = Points.Length <= 128 ? stackalloc Vector2[Points.Length] : new Vector2[Points.Length];
        for (var i = 0; i < Points.Length; i++) mapped[i] = frame.Map(Points[i]);
        painter.FillPolygon(mapped, frame.Colour(Colour));
    }
}
