using Korvath.Engine.Animation;
using Korvath.Engine.Tweens;
using static Korvath.Game.Art.Fighters.FighterPoses;

namespace Korvath.Game.Art.Fighters;

/// <summary>What the fighter on the receiving end does: defend, take it, or go down.</summary>
internal static class Reactions
{
    public static IEnumerable<AnimationClip> Clips()
    {
        yield return Recover("dodge", (0.10, Slip, Easing.OutCubic), (0.24, Slip, Easing.Linear), (0.45, Stance, Easing.InOutQuad));
        yield return Recover("block",
            (0.06, Guard, Easing.OutQuad), (0.12, GuardPushed, Easing.OutCubic), (0.28, Guard, Easing.InOutQuad), (0.45, Stance, Easing.InOutQuad));
        yield return Recover("simple_hit",
            (0.05, HeadSnapped, Easing.OutCubic), (0.18, Reeling, Easing.OutQuad), (0.32, Steadying, Easing.InOutQuad), (0.5, Stance, Easing.InOutQuad));
        yield return Recover("middle_hit",
            (0.06, Doubled, Easing.OutCubic), (0.22, DoubledDeep, Easing.OutQuad), (0.4, Straightening, Easing.InOutQuad), (0.6, Stance, Easing.InOutQuad));
        yield return Recover("none", (0.06, Buckled, Easing.OutCubic), (0.2, Buckling, Easing.OutQuad), (0.4, Stance, Easing.InOutQuad));
        yield return Recover("dodge_foot", (0.10, Check, Easing.OutCubic), (0.26, Check, Easing.Linear), (0.45, Stance, Easing.InOutQuad));
        yield return new AnimationClip("knokdown",
        [
            new(0.05, HeadSnapped, Easing.OutCubic),
            new(0.30, Collapsing, Easing.InQuad),
            new(0.55, Down, Easing.InQuad),
            new(0.66, Bounced, Easing.OutQuad),
            new(0.85, Down, Easing.InOutQuad),
        ]);
    }

    private static AnimationClip Recover(string name, params (double Time, float[] Pose, Easing Easing)[] keys) =>
        new(name, [.. keys.Select(k => new Keyframe(k.Time, k.Pose, k.Easing))], next: FighterClips.Idle);

    /// <summary>Sways back from the punch, eyes on the opponent.</summary>
    private static readonly float[] Slip = Standing(-22, -6, torso: -14, leadX: 40, rearX: -58).Lean(-6).Neck(-2).Plant(40, -58)
        .LeadGlove(50, 250).RearGlove(30, 236).Build();

    /// <summary>High guard: gloves to the forehead, elbows in, chin down.</summary>
    private static readonly float[] Guard = Standing(-4, -4, torso: 14).Neck(16).LeadGlove(52, 268).RearGlove(40, 262).Build();

    private static readonly float[] GuardPushed = PoseBuilder.From(Guard).Root(-14, -22).Plant(40, -56).Flash(0.2f)
        .LeadGlove(40, 264).RearGlove(28, 258).Build();

    private static readonly float[] HeadSnapped = Standing(-14, -2, torso: -14, leadX: 40, rearX: -56).Lean(-4).Neck(-30).Plant(40, -56)
        .Flash(1).LeadGlove(76, 236).RearGlove(44, 228).Build();

    private static readonly float[] Reeling = Standing(-20, -4, torso: -8, leadX: 36, rearX: -58).Neck(-12).Flash(0.35f)
        .LeadGlove(64, 240).RearGlove(40, 236).Build();

    private static readonly float[] Steadying = Standing(-10, -2, torso: 4, leadX: 40, rearX: -54).Neck(4).LeadGlove(64, 252).RearGlove(40, 244).Build();

    /// <summary>Folded over a body shot, the rear elbow down over the liver.</summary>
    private static readonly float[] Doubled = Standing(-12, -10, torso: 34, leadX: 42, rearX: -54).Neck(18).Flash(1)
        .LeadGlove(62, 196).RearGlove(30, 170).Build();

    private static readonly float[] DoubledDeep = Standing(-14, -14, torso: 40, leadX: 42, rearX: -54).Neck(20).Flash(0.3f)
        .LeadGlove(56, 186).RearGlove(26, 162).Build();

    private static readonly float[] Straightening = Standing(-8, -6, torso: 22, leadX: 44, rearX: -52).Neck(12)
        .LeadGlove(64, 232).RearGlove(38, 214).Build();

    /// <summary>The lead leg gives under a low kick: the knee folds in, the weight drops onto it.</summary>
    private static readonly float[] Buckled = Standing(-4, -14, torso: 12).Flash(0.6f).LeadFoot(38, 16)
        .LeadGlove(70, 248).RearGlove(42, 238).Build();

    private static readonly float[] Buckling = Standing(-6, -10, torso: 8).Flash(0.15f).LeadGlove(68, 252).RearGlove(40, 244).Build();

    /// <summary>Lead knee up, shin turned out to take the kick on the bone.</summary>
    private static readonly float[] Check = Standing(-6, 4, torso: 4).RearFoot(-50, 10).LeadFoot(50, 72).LeadGlove(64, 258).RearGlove(40, 248).Build();

    /// <summary>Out on its feet: the knees go, the body tips back, the hands drop.</summary>
    private static readonly float[] Collapsing = Standing(-24, -44, torso: -16, leadX: 30, rearX: -50).Lean(-14).Neck(-18).Flash(0.2f)
        .Plant(30, -50).LeadGlove(60, 160).RearGlove(30, 150).Build();

    /// <summary>Flat on the back, arms spread, knees up.</summary>
    private static readonly float[] Down = PoseBuilder.From(Stance).Pelvis(-10, 22).Lean(-88).Torso(0).Neck(-4)
        .LeadFoot(56, 10).RearFoot(84, 14).LeadGlove(-170, 16).RearGlove(-116, 50).Build();

    private static readonly float[] Bounced = PoseBuilder.From(Down).Pelvis(-10, 28).Neck(8).Build();
}
