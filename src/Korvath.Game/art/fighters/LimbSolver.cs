using System.Numerics;

namespace Korvath.Game.Art.Fighters;

/// <summary>Two-bone reach: the limb angles that put the end of a limb on a target (as close as it reaches).</summary>
internal static class LimbSolver
{
    /// <summary>Limb angles (from straight down) of the first and second bone.</summary>
    /// <param name="counterClockwise">The middle joint lies counter-clockwise of the line root→target (y up).</param>
    public static (float First, float Second) Reach(Vector2 root, Vector2 target, float first, float second, bool counterClockwise)
    {
        var towards = target - root;
        var distance = Math.Clamp(towards.Length(), MathF.Abs(first - second) + 0.01f, first + second - 0.01f);
        var line = MathF.Atan2(towards.Y, towards.X);
        var cos = (first * first + distance * distance - second * second) / (2 * first * distance);
        var opening = MathF.Acos(Math.Clamp(cos, -1f, 1f));
        var upper = line + (counterClockwise ? opening : -opening);
        var joint = root + new Vector2(MathF.Cos(upper), MathF.Sin(upper)) * first;
        var end = root + new Vector2(MathF.Cos(line), MathF.Sin(line)) * distance;
        return (Angles.Of(joint - root), Angles.Of(end - joint));
    }
}
