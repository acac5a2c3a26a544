using Korvath.Engine.Tweens;

namespace Korvath.Engine.Animation;

/// <summary>
/// A named sequence of keyframes. A clip blends in from whatever pose the figure had when it was
/// fired; when it ends it loops, hands over to <see cref="Next"/>, or holds its last pose.
/// </summary>
public sealed class AnimationClip(string name, IReadOnlyList<Keyframe> keys, bool loop = false, string? next = null)
{
    public string Name { get; } = name;
    public IReadOnlyList<Keyframe> Keys { get; } = keys.Count > 0 ? keys : throw new ArgumentException("A clip needs keys", nameof(keys));
    public bool Loop { get; } = loop;
    public string? Next { get; } = next;
    public double Length => Keys[^1].Time;

    public void Evaluate(double t, float[] from, float[] into)
    {
        if (Loop && Length > 0 && t > Length) t = Keys[0].Time + (t - Keys[0].Time) % (Length - Keys[0].Time);
        if (t <= Keys[0].Time)
        {
            var k = Keys[0].Time <= 0 ? 1f : EasingFunctions.Apply(Keys[0].Easing, (float)(t / Keys[0].Time));
            Blend(from, Keys[0].Pose, k, into);
            return;
        }
        for (var i = 1; i < Keys.Count; i++)
        {
            if (t > Keys[i].Time) continue;
            var span = Keys[i].Time - Keys[i - 1].Time;
            var k = span <= 0 ? 1f : EasingFunctions.Apply(Keys[i].Easing, (float)((t - Keys[i - 1].Time) / span));
            Blend(Keys[i - 1].Pose, Keys[i].Pose, k, into);
            return;
        }
        Array.Copy(Keys[^1].Pose, into, into.Length);
    }

    private static void Blend(float[] a, float[] b, float k, float[] into)
    {
        for (var i = 0; i < into.Length; i++)
        {
            var av = i < a.Length ? a[i] : 0;
            var bv = i < b.Length ? b[i] : 0;
            into[i] = av + (bv - av) * k;
        }
    }
}
