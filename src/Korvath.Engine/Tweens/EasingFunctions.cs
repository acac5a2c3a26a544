/*
 * Maps a tween's linear progress to eased progress, one closed formula per curve.
 */
namespace Korvath.Engine.Tweens;

public static class EasingFunctions
{
    public static float Apply(Easing easing, float t)
    {
        // Progress outside 0..1 is held at the ends, so each curve starts at 0 and finishes at 1.
        t = Math.Clamp(t, 0f, 1f);
        // OutBack overshoots: t = 0.5 gives about 1.09. Linear and undefined values return t.
        return easing switch
        {
            Easing.InQuad => t * t,
            Easing.OutQuad => 1 - (1 - t) * (1 - t),
            Easing.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
            Easing.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Easing.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2),
            _ => t,
        };
    }
}
