using Korvath.Engine.Animation;
using Korvath.Engine.Tweens;
using static Korvath.Game.Art.Fighters.FighterPoses;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// The exchanges on the canvas. This figure shows both bodies: the attacker and, under it, the
/// partner. Each submission ends by settling back into the mount, where the ground hold loops.
/// </summary>
internal static class GroundTechniques
{
    public const string Hold = "ground";

    public static IEnumerable<AnimationClip> Clips()
    {
        yield return GroundAndPound();
        yield return Loop(Hold, 0.25, Mount, MountShift, 0.6);
        yield return Submission("Armbar", 0.25, ArmbarEntry, Armbar, ArmbarArch);
        yield return Submission("RearNakedChoke", 0.3, ChokeEntry, RearNakedChoke, RearNakedChokeSqueeze);
        yield return Submission("Guilliotine", 0.25, GuillotineEntry, Guillotine, GuillotineSqueeze);
        yield return Submission("Triangle", 0.3, TriangleEntry, Triangle, TriangleSqueeze);
        yield return Submission("Ahill", 0.25, AchillesEntry, Achilles, AchillesArch);
    }

    private static AnimationClip Loop(string name, double start, float[] a, float[] b, double half) =>
        new(name, [new(start, a, Easing.InOutQuad), new(start + half, b, Easing.InOutQuad), new(start + 2 * half, a, Easing.InOutQuad)], loop: true);

    /// <summary>Into the position, lock it on, crank it twice, then back to the mount.</summary>
    private static AnimationClip Submission(string name, double entry, float[] into, float[] locked, float[] squeeze) =>
        new(name,
        [
            new(entry, into, Easing.InOutQuad),
            new(entry + 0.25, locked, Easing.OutCubic),
            new(entry + 0.5, squeeze, Easing.InOutQuad),
            new(entry + 0.7, locked, Easing.InOutQuad),
            new(entry + 0.9, squeeze, Easing.InOutQuad),
            new(entry + 1.2, locked, Easing.InOutQuad),
            new(entry + 1.5, Mount, Easing.InOutQuad),
        ], next: Hold);

    /// <summary>Settles into the mount, then rains punches, rear and lead in turn, each one flashing the partner.</summary>
    private static AnimationClip GroundAndPound()
    {
        var keys = new List<Keyframe> { new(0.25, Mount, Easing.InOutQuad) };
        var t = 0.25;
        for (var i = 0; i < 4; i++)
        {
            var rear = i % 2 == 0;
            keys.Add(new Keyframe(t += 0.13, Cocked(rear), Easing.OutQuad));
            keys.Add(new Keyframe(t += 0.09, Landed(rear), Easing.InQuad));
        }
        keys.Add(new Keyframe(t + 0.25, Mount, Easing.InOutQuad));
        return new AnimationClip("GroundAndPound", keys, next: Hold);
    }

    private static float[] Cocked(bool rear)
    {
        var b = PoseBuilder.From(Mount).Torso(2).Neck(10);
        return (rear ? b.RearGlove(4, 196).LeadGlove(70, 84) : b.LeadGlove(14, 200).RearGlove(62, 92)).Build();
    }

    private static float[] Landed(bool rear)
    {
        var b = PoseBuilder.From(Mount).Torso(30).Neck(18).Partner(p => p.Neck(rear ? -6 : 30).Flash(1));
        return (rear ? b.RearGlove(104, 52).LeadGlove(70, 80) : b.LeadGlove(106, 56).RearGlove(60, 84)).Build();
    }

    private static readonly float[] MountShift = PoseBuilder.From(Mount)
        .Move(-4, -4).Torso(20).Neck(18).LeadGlove(72, 78).RearGlove(56, 88)
        .Partner(p => p.Neck(6).LeadFoot(-150, 26).RearFoot(-120, 12).LeadGlove(90, 84).RearGlove(78, 86))
        .Build();

    // Armbar: sits against the partner's shoulder with the legs across its chest and falls back,
    // holding its arm straight up to the ceiling.
    private static readonly float[] ArmbarEntry = PoseBuilder.From(Mount)
        .Pelvis(24, 30).Turn(180).Lean(-15).Torso(0).Neck(14)
        .LeadFoot(-40, 44).RearFoot(-30, 70)
        .LeadGlove(60, 110).RearGlove(66, 104)
        .Partner(p => p.RearGlove(56, 116).LeadGlove(20, 50))
        .Build();

    private static readonly float[] Armbar = PoseBuilder.From(ArmbarEntry)
        .Pelvis(22, 28).Lean(-56).Neck(30)
        .LeadFoot(-36, 44).RearFoot(-52, 54)
        .LeadGlove(56, 124).RearGlove(62, 116)
        .Partner(p => p.Neck(6).RearGlove(52, 128).LeadGlove(10, 52))
        .Build();

    private static readonly float[] ArmbarArch = PoseBuilder.From(Armbar)
        .Pelvis(22, 34).Lean(-64).Neck(36)
        .LeadFoot(-40, 40).RearFoot(-56, 50)
        .LeadGlove(60, 126).RearGlove(66, 118)
        .Partner(p => p.Neck(-8).RearGlove(56, 130).Flash(0.2f))
        .Build();

    // Rear-naked choke: both sit facing the same way, the attacker behind with hooks in, the near
    // arm round the throat and the far hand behind the head.
    private static readonly float[] ChokeEntry = PoseBuilder.From(Mount)
        .Pelvis(-30, 40).Torso(4).Neck(10)
        .LeadGlove(40, 110).RearGlove(50, 100)
        .Partner(p => p.Pelvis(36, 22).Turn(180).Lean(-50).Torso(0).Neck(0).LeadFoot(150, 10).RearFoot(140, 24).LeadGlove(60, 110).RearGlove(70, 100))
        .Build();

    private static readonly float[] RearNakedChoke = PoseBuilder.From(Mount)
        .Pelvis(-40, 22).Lean(-20).Torso(4).Neck(18)
        .LeadFoot(60, 24).RearFoot(76, 34)
        .RearGlove(18, 128).LeadGlove(-16, 150)
        .Partner(p => p.Pelvis(30, 20).Turn(180).Lean(-22).Torso(0).Neck(-22).LeadFoot(160, 10).RearFoot(146, 30).LeadGlove(46, 124).RearGlove(52, 116))
        .Build();

    private static readonly float[] RearNakedChokeSqueeze = PoseBuilder.From(RearNakedChoke)
        .Lean(-28).Neck(24).RearGlove(12, 132).LeadGlove(-22, 152)
        .Partner(p => p.Lean(-30).Neck(-30).Flash(0.2f).LeadGlove(36, 128).RearGlove(42, 122))
        .Build();

    // Guillotine: sitting up in closed guard, the legs locked round the partner's back; it kneels
    // bent over with its head trapped in front of the chest, the near arm round its neck.
    private static readonly float[] GuillotineEntry = PoseBuilder.From(Mount)
        .Pelvis(-40, 24).Lean(-10).Torso(6).Neck(16)
        .LeadFoot(66, 88).RearFoot(60, 78)
        .LeadGlove(4, 112).RearGlove(-4, 104)
        .Partner(p => p.Pelvis(112, 74).Lean(0).Torso(56).Neck(24).LeadLeg(40, 130).RearLeg(36, 126).LeadAnkle(90).RearAnkle(90).LeadGlove(-20, 30).RearGlove(14, 18))
        .Build();

    private static readonly float[] Guillotine = PoseBuilder.From(GuillotineEntry)
        .Lean(-18).Neck(22)
        .LeadFoot(70, 92).RearFoot(64, 80)
        .RearGlove(-12, 82).LeadGlove(-6, 92)
        .Partner(p => p.Pelvis(106, 70).Torso(66).Neck(34).LeadGlove(-24, 26).RearGlove(10, 16))
        .Build();

    private static readonly float[] GuillotineSqueeze = PoseBuilder.From(Guillotine)
        .Lean(-26).Neck(28).RearGlove(-16, 88).LeadGlove(-10, 98)
        .Partner(p => p.Torso(70).Neck(40).Flash(0.2f))
        .Build();

    // Triangle: on the back, the legs up round the partner's head: the near shin across the back
    // of its neck, the far leg under its arm locking the near knee; its head shows in the gap.
    private static readonly float[] TriangleEntry = PoseBuilder.From(Mount)
        .Pelvis(-66, 28).Lean(-90).Torso(0).Neck(26)
        .LeadFoot(-20, 118).RearFoot(20, 96)
        .LeadGlove(-90, 70).RearGlove(-96, 60)
        .Partner(p => p.Pelvis(104, 72).Lean(0).Torso(60).Neck(26).LeadLeg(40, 130).RearLeg(36, 126).LeadAnkle(90).RearAnkle(90).LeadGlove(-44, 60).RearGlove(50, 12))
        .Build();

    private static readonly float[] Triangle = PoseBuilder.From(TriangleEntry)
        .Pelvis(-66, 32).Lean(-96).Neck(34)
        .LeadFoot(-26, 112).RearFoot(34, 100)
        .LeadGlove(-84, 80).RearGlove(-92, 72)
        .Partner(p => p.Pelvis(100, 70).Torso(74).Neck(30).LeadGlove(-50, 52).RearGlove(46, 12))
        .Build();

    private static readonly float[] TriangleSqueeze = PoseBuilder.From(Triangle)
        .Pelvis(-66, 38).Neck(40).LeadFoot(-30, 108).RearFoot(30, 94).LeadGlove(-86, 84).RearGlove(-94, 76)
        .Partner(p => p.Torso(78).Neck(38).Flash(0.2f))
        .Build();

    // Achilles lock: sitting back with the partner's straight leg trapped under the near armpit,
    // the forearm under the heel tendon, the legs tangled round its hip.
    private static readonly float[] AchillesEntry = PoseBuilder.From(Mount)
        .Pelvis(-86, 30).Lean(-20).Torso(0).Neck(10)
        .LeadFoot(-10, 10).RearFoot(0, 30)
        .LeadGlove(-40, 96).RearGlove(-50, 84)
        .Partner(p => p.Pelvis(20, 21).Lean(-70).Neck(20).RearFoot(-60, 80).LeadFoot(-20, 10))
        .Build();

    private static readonly float[] Achilles = PoseBuilder.From(AchillesEntry)
        .Pelvis(-96, 24).Lean(-40).Neck(14)
        .LeadFoot(-10, 14).RearFoot(16, 44)
        .RearGlove(-86, 100).LeadGlove(-80, 112)
        .Partner(p => p.Pelvis(20, 21).RearFoot(-112, 94).LeadFoot(-40, 40).LeadGlove(90, 100).RearGlove(80, 92))
        .Build();

    private static readonly float[] AchillesArch = PoseBuilder.From(Achilles)
        .Lean(-54).Neck(20).RearGlove(-96, 98).LeadGlove(-92, 108)
        .Partner(p => p.Neck(-4).Flash(0.2f).RearFoot(-120, 96))
        .Build();
}
