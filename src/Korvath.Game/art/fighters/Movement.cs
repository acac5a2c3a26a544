/*
 * Builds the clips for idling, shooting a takedown, standing up, winning and losing from poses
 * held in static arrays. Key times count from the start of the clip and must rise. Idle and winner
 * loop, takedown and standup pass through the stance and hand over to the idle, and lose does
 * neither. Several keys share one array, so a pose must not be written to after it is built.
 */
using Korvath.Engine.Animation;
using Korvath.Engine.Tweens;
using static Korvath.Game.Art.Fighters.FighterPoses;

namespace Korvath.Game.Art.Fighters;

/// <summary>The stance itself, the way to and from the canvas, and the end of the fight.</summary>
internal static class Movement
{
    public static IEnumerable<AnimationClip> Clips()
    {
        // Bounces on the balls of the feet and breathes; the first key blends in from anything.
        yield return new AnimationClip(FighterClips.Idle,
            [new(0.15, BounceUp, Easing.InOutQuad), new(0.45, BounceDown, Easing.InOutQuad), new(0.75, BounceUp, Easing.InOutQuad)],
            loop: true);
        // Drive is keyed twice to hold the pose from 0.45 to 0.62 before the return to the stance.
        yield return new AnimationClip("takedown",
        [
            new(0.12, LevelChange, Easing.OutQuad),
            new(0.30, Shoot, Easing.OutCubic),
            new(0.45, Drive, Easing.OutQuad),
            new(0.62, Drive, Easing.Linear),
            new(0.95, Stance, Easing.InOutQuad),
        ], next: FighterClips.Idle);
        // In the second key Pelvis comes before the feet and gloves because aiming solves joint
        // angles from the current body; moving the pelvis afterwards would carry them off their
        // targets.
        yield return new AnimationClip("standup",
        [
            new(0.15, OneKnee(torso: 24, neck: 0).LeadGlove(70, 180).RearGlove(50, 170).Build(), Easing.OutQuad),
            new(0.32, OneKnee(torso: 10, neck: 6).Pelvis(-10, 104).LeadFoot(40, 10).RearFoot(-60, 20).LeadGlove(70, 220).RearGlove(44, 214).Build(), Easing.InOutQuad),
            new(0.55, Stance, Easing.OutQuad),
        ], next: FighterClips.Idle);
        // Begins and ends on ArmsUp, so the loop repeats without a jump in pose.
        yield return new AnimationClip("winner",
            [new(0.3, ArmsUp, Easing.OutBack), new(0.6, ArmsPumped, Easing.InOutQuad), new(0.9, ArmsUp, Easing.InOutQuad)],
            loop: true);
        yield return new AnimationClip("lose",
            [new(0.45, Slumped, Easing.InOutQuad), new(1.1, SlumpedDeep, Easing.InOutQuad)]);
    }

    private static readonly float[] BounceUp = Standing(0, 5, torso: 7, heels: 9).LeadGlove(68, 258).RearGlove(40, 248).Build();

    private static readonly float[] BounceDown = Standing(-2, -5, torso: 9.5f, heels: 1).LeadGlove(66, 252).RearGlove(40, 243).Build();

    private static readonly float[] LevelChange = Standing(0, -34, torso: 28).Neck(-10).LeadGlove(86, 200).RearGlove(72, 190).Build();

    /// <summary>Penetration step: the lead knee deep, the rear knee near the canvas, arms reaching for the legs.</summary>
    private static readonly float[] Shoot = PoseBuilder.From(Stance).Root(40, -84).Torso(56).Neck(-34)
        .LeadFoot(116, 10).RearFoot(-54, 10).LeadGlove(160, 84).RearGlove(150, 72).Build();

    /// <summary>
    /// Root replaces the offset taken from the stance. Against Shoot the pelvis gains 20 while the
    /// rear foot gains 34, drawing it up under the body.
    /// </summary>
    private static readonly float[] Drive = PoseBuilder.From(Stance).Root(60, -80).Torso(62).Neck(-36)
        .LeadFoot(124, 10).RearFoot(-20, 10).LeadGlove(168, 70).RearGlove(156, 58).Build();

    private static readonly float[] ArmsUp = Standing(0, 12, torso: -4, leadX: 30, rearX: -36).Neck(-16)
        .LeadGlove(44, 338).RearGlove(8, 334).Build();

    /// <summary>
    /// Both gloves sit 20 lower than in ArmsUp, which makes the pump.
    /// </summary>
    private static readonly float[] ArmsPumped = Standing(0, 4, torso: -2, leadX: 30, rearX: -36).Neck(-10)
        .LeadGlove(50, 318).RearGlove(14, 314).Build();

    private static readonly float[] Slumped = OneKnee(torso: 28, neck: 36).LeadGlove(56, 96).RearGlove(24, 86).Build();

    /// <summary>
    /// Torso and neck bend 6 degrees further than in Slumped and the gloves drop 6, a slow sag
    /// between 0.45 and 1.1.
    /// </summary>
    private static readonly float[] SlumpedDeep = OneKnee(torso: 34, neck: 42).LeadGlove(58, 90).RearGlove(26, 80).Build();
}
