using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>Maps the shown square of a bust's design box onto a target rectangle, keeping the aspect and centring it.</summary>
internal readonly record struct DesignFrame(Vector2 Origin, float Scale, Rgba Tint)
{
    private static readonly Vector2 ViewCorner = BustDrawing.View[0];
    private static readonly float ViewSize = BustDrawing.View[2].X - BustDrawing.View[0].X;

    public static DesignFrame Fit(Rect target, Rgba tint)
    {
        var scale = MathF.Min(target.W, target.H) / ViewSize;
        var origin = new Vector2(target.X + (target.W - ViewSize * scale) / 2, target.Y + (target.H - ViewSize * scale) / 2);
        return new(origin - ViewCorner * scale, scale, tint);
    }

    public Vector2 Map(Vector2 p) => Origin + p * Scale;

    /// <summary>Multiplies a colour by the tint: white keeps it, a lower alpha fades it.</summary>
    public Rgba Colour(Rgba c) => new(
        (byte)(c.R * Tint.R / 255), (byte)(c.G * Tint.G / 255), (byte)(c.B * Tint.B / 255), (byte)(c.A * Tint.A / 255));
}
