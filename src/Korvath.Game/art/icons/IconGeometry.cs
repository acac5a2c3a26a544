using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Icons;

/// <summary>Shared strokes of the small icons: arcs and curves as chains of capsules.</summary>
public static class IconGeometry
{
    /// <summary>An arc of a circle from one angle to another (radians, clockwise on screen), as a thick stroke.</summary>
    public static void Arc(IPainter p, Vector2 centre, float radius, float from, float to, float width, Rgba colour, int steps = 10)
    {
        var previous = centre + Polar(radius, from);
        for (var i = 1; i <= steps; i++)
        {
            var next = centre + Polar(radius, from + (to - from) * i / steps);
            p.Capsule(previous, next, width / 2, colour);
            previous = next;
        }
    }

    /// <summary>A quadratic curve through a control point, as a stroke that thins towards its end.</summary>
    public static void Curve(IPainter p, Vector2 a, Vector2 control, Vector2 b, float width, float endWidth, Rgba colour, int steps = 10)
    {
        var previous = a;
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            var next = (1 - t) * (1 - t) * a + 2 * (1 - t) * t * control + t * t * b;
            p.Capsule(previous, next, (width + (endWidth - width) * t) / 2, colour);
            previous = next;
        }
    }

    public static Vector2 Polar(float radius, float angle) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);

    /// <summary>The largest square centred in the rectangle.</summary>
    public static (Vector2 Centre, float Half) Square(Rect r) => (r.Center, Math.Min(r.W, r.H) / 2);
}
