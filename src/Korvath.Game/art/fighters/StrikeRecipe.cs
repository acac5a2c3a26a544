using Korvath.Engine.Animation;
using Korvath.Engine.Tweens;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// A strike as its beats: anticipation, an optional pass through (the arc of a hook, the loop of
/// an overhand), the landing, the recoil, and back to the stance; then the idle takes over.
/// </summary>
internal sealed record StrikeRecipe(string Name, double Length, float[] Windup, float[] Impact, float[] Recoil, float[]? Through = null)
{
    public AnimationClip ToClip()
    {
        var keys = new List<Keyframe> { new(Length * 0.3, Windup, Easing.InOutQuad) };
        if (Through is not null) keys.Add(new Keyframe(Length * 0.42, Through, Easing.Linear));
        keys.Add(new Keyframe(Length * 0.55, Impact, Through is null ? Easing.OutCubic : Easing.OutQuad));
        keys.Add(new Keyframe(Length * 0.72, Recoil, Easing.OutQuad));
        keys.Add(new Keyframe(Length, FighterPoses.Stance, Easing.InOutQuad));
        return new AnimationClip(Name, keys, next: FighterClips.Idle);
    }
}
