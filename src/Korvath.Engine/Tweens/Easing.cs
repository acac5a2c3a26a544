/*
 * Names the curves EasingFunctions.Apply computes; Linear, the zero value, is TweenEngine.Run's
 * default.
 */
namespace Korvath.Engine.Tweens;

public enum Easing
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutBack,
}
