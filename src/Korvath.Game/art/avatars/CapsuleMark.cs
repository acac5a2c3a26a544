/*
 * Paints a round-ended segment, scaling its radius by the same factor as its ends so proportions
 * hold.
 */
using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

internal sealed record CapsuleMark(Vector2 A, Vector2 B, float Radius, Rgba Colour) : Mark
{
    public override void Paint(IPainter painter, DesignFrame frame) =>
        painter.Capsule(frame.Map(A), frame.Map(B), Radius * frame.Scale, frame.Colour(Colour));
}
