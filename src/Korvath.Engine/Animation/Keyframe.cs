using Korvath.Engine.Tweens;

namespace Korvath.Engine.Animation;

/// <summary>A pose (one value per channel: joint angles, offsets) reached at a time, eased in from the previous key.</summary>
public readonly record struct Keyframe(double Time, float[] Pose, Easing Easing = Easing.InOutQuad);
