using System.Numerics;

namespace Korvath.Engine.Drawing;

/// <summary>An axis-aligned rectangle in canvas units (the 1280×720 virtual canvas).</summary>
public readonly record struct Rect(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public Vector2 Center => new(X + W / 2f, Y + H / 2f);
    public Vector2 Position => new(X, Y);

    /// <summary>
    /// Left and top edges are inside, right and bottom are not, so a point on the border shared by
    /// two adjoining rectangles hits one only.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < X + W && p.Y >= Y && p.Y < Y + H;
    public Rect Offset(float dx, float dy) => new(X + dx, Y + dy, W, H);
    /// <summary>
    /// Moves all four edges, so a width of 100 inflated by 16 becomes 132.
    /// </summary>
    public Rect Inflate(float d) => new(X - d, Y - d, W + 2 * d, H + 2 * d);
    public override string ToString() => $"{X:0},{Y:0} {W:0}x{H:0}";
}
