using System.Numerics;

namespace Korvath.Game.Art.Arena;

/// <summary>Where the octagon lies on screen: one place for the mat, the fence and the crowd above it.</summary>
public static class ArenaGeometry
{
    /// <summary>The back edge of the floor.</summary>
    public const float FloorTop = 430;

    /// <summary>The octagon's half width; it stays clear of the arena's side columns.</summary>
    public const float RadiusX = 318;
    public const float RadiusY = 170;

    public static readonly Vector2 Centre = new(640, FloorTop + 150);

    /// <summary>The fence's height at the front of the octagon; it shrinks with depth.</summary>
    public const float FenceHeight = 150;

    /// <summary>The eight corners of the octagon, clockwise from the right of the front.</summary>
    public static Vector2 Corner(int i)
    {
        var angle = MathF.PI / 8 + i * MathF.PI / 4;
        return Centre + new Vector2(MathF.Cos(angle) * RadiusX, MathF.Sin(angle) * RadiusY);
    }

    /// <summary>How near a point of the mat is to the camera: 0 at the back, 1 at the front.</summary>
    public static float Depth(Vector2 onMat) => Math.Clamp((onMat.Y - (Centre.Y - RadiusY)) / (2 * RadiusY), 0, 1);

    /// <summary>The fence's height at a corner, smaller at the back.</summary>
    public static float FenceAt(Vector2 onMat) => FenceHeight * (0.55f + 0.45f * Depth(onMat));
}
