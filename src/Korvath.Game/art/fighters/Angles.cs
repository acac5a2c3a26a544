using System.Numerics;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// Limb angles are measured from straight down, + towards the front (the opponent): a direction
/// of 0 hangs, 90 points forward, 180 points up. Spines are measured from straight up.
/// </summary>
internal static class Angles
{
    private const float ToRadians = MathF.PI / 180f;

    /// <summary>Unit vector of a limb angle.</summary>
    public static Vector2 Limb(float degrees)
    {
        var r = degrees * ToRadians;
        return new Vector2(MathF.Sin(r), -MathF.Cos(r));
    }

    /// <summary>Unit vector of a spine pitch (0 upright, + leaning forward).</summary>
    public static Vector2 Spine(float degrees)
    {
        var r = degrees * ToRadians;
        return new Vector2(MathF.Sin(r), MathF.Cos(r));
    }

    /// <summary>The limb angle of a direction.</summary>
    public static float Of(Vector2 direction) => MathF.Atan2(direction.X, -direction.Y) / ToRadians;

    /// <summary>The same angle moved by whole turns to lie closest to <paramref name="near"/>, so blends take the short way.</summary>
    public static float Closest(float degrees, float near)
    {
        var d = degrees - near;
        d -= 360f * MathF.Round(d / 360f);
        return near + d;
    }
}
