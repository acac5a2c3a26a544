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
        .Root(-4, -4).Torso(20).Neck(18).LeadGlove(72, 78).RearGlove(56, 88)
        .Partner(p => p.Neck(6).LeadFoot(-150, 26).RearFoot(-120, 12).LeadGlove(90, 84).RearGlove(78, 86))
        .Build();

    // Armbar: sits up beside the head, swings the near leg over the face and falls back with the
    // partner's arm held straight between the thighs.
    private static readonly float[] ArmbarEntry = PoseBuilder.From(Mount)
        .Pelvis(30, 46).Torso(-4).Neck(12)
        .LeadLeg(60, 150).RearFoot(120, 120)
        .LeadGlove(70, 100).RearGlove(64, 96)
        .Partner(p => p.RearGlove(72, 104))
        .Build();

    private static readonly float[] Armbar = PoseBuilder.From(Mount)
        .Pelvis(40, 26).Turn(180).Lean(-84).Torso(0).Neck(22)
        .LeadFoot(-40, 44).RearFoot(-60, 30)
        .LeadGlove(84, 46).RearGlove(96, 50)
        .Partner(p => p.Pelvis(-70, 21).Neck(4).RearGlove(92, 48).LeadGlove(30, 70))
        .Build();

    private static readonly float[] ArmbarArch = PoseBuilder.From(Armbar)
        .Pelvis(40, 34).Neck(30).LeadFoot(-44, 40).RearFoot(-64, 24)
        .LeadGlove(92, 52).RearGlove(102, 56)
        .Partner(p => p.Neck(-8).RearGlove(100, 54).Flash(0.35f))
        .Build();

    // Rear-naked choke: both sit facing the same way, the attacker behind with hooks in, the near
    // arm round the throat and the far hand behind the head.
    private static readonly float[] ChokeEntry = PoseBuilder.From(Mount)
        .Pelvis(-30, 40).Torso(4).Neck(10)
        .LeadGlove(40, 110).RearGlove(50, 100)
        .Partner(p => p.Pelvis(36, 22).Turn(180).Lean(-50).Torso(0).Neck(0).LeadFoot(150, 10).RearFoot(140, 24).LeadGlove(60, 110).RearGlove(70, 100))
        .Build();

    private static readonly float[] RearNakedChoke = PoseBuilder.From(Mount)
        .Pelvis(-36, 22).Lean(-20).Torso(4).Neck(18)
        .LeadFoot(60, 24).RearFoot(76, 34)
        .RearGlove(16, 130).LeadGlove(-14, 150)
        .Partner(p => p.Pelvis(30, 20).Turn(180).Lean(-22).Torso(0).Neck(-18).LeadFoot(160, 10).RearFoot(146, 30).LeadGlove(40, 128).RearGlove(46, 120))
        .Build();

    private static readonly float[] RearNakedChokeSqueeze = PoseBuilder.From(RearNakedChoke)
        .Lean(-28).Neck(24).RearGlove(10, 134).LeadGlove(-20, 152)
        .Partner(p => p.Lean(-30).Neck(-26).Flash(0.35f).LeadGlove(30, 132).RearGlove(36, 126))
        .Build();

    // Guillotine: sitting back in guard, the partner on its knees bent over with its head under
    // the near arm, the forearm under its chin.
    private static readonly float[] GuillotineEntry = PoseBuilder.From(Mount)
        .Pelvis(-30, 30).Lean(-30).Torso(0).Neck(16)
        .LeadFoot(60, 40).RearFoot(70, 30)
        .LeadGlove(30, 110).RearGlove(20, 100)
        .Partner(p => p.Pelvis(90, 60).Lean(0).Torso(60).Neck(30).LeadLeg(20, 110).RearLeg(16, 104).LeadGlove(-10, 20).RearGlove(0, 12))
        .Build();

    private static readonly float[] Guillotine = PoseBuilder.From(GuillotineEntry)
        .Pelvis(-36, 26).Lean(-40).Neck(20)
        .LeadFoot(70, 70).RearFoot(84, 60)
        .RearGlove(-2, 84).LeadGlove(-12, 98)
        .Partner(p => p.Pelvis(80, 62).Torso(72).Neck(34).LeadGlove(-40, 40).RearGlove(-30, 14))
        .Build();

    private static readonly float[] GuillotineSqueeze = PoseBuilder.From(Guillotine)
        .Lean(-50).Neck(26).RearGlove(-10, 92).LeadGlove(-20, 104)
        .Partner(p => p.Torso(76).Neck(38).Flash(0.35f))
        .Build();

    // Triangle: on the back, the legs locked in a figure four round the partner's neck and one
    // arm, hands pulling the head down.
    private static readonly float[] TriangleEntry = PoseBuilder.From(Mount)
        .Pelvis(-40, 26).Lean(-78).Torso(-4).Neck(24)
        .LeadFoot(40, 70).RearFoot(30, 90)
        .LeadGlove(20, 80).RearGlove(10, 70)
        .Partner(p => p.Pelvis(90, 58).Lean(0).Torso(50).Neck(20).LeadLeg(24, 110).RearLeg(20, 104).LeadGlove(-10, 50).RearGlove(20, 12))
        .Build();

    private static readonly float[] Triangle = PoseBuilder.From(TriangleEntry)
        .Pelvis(-44, 30).Lean(-84)
        .RearFoot(-10, 110, Bend.Natural).LeadFoot(10, 150)
        .LeadGlove(14, 110).RearGlove(4, 104)
        .Partner(p => p.Pelvis(86, 58).Torso(58).Neck(30).LeadGlove(-30, 60).RearGlove(10, 14))
        .Build();

    private static readonly float[] TriangleSqueeze = PoseBuilder.From(Triangle)
        .Pelvis(-44, 36).Neck(30).RearFoot(-14, 106).LeadGlove(10, 104).RearGlove(0, 98)
        .Partner(p => p.Torso(64).Neck(36).Flash(0.35f))
        .Build();

    // Achilles lock: sitting back with the partner's straight leg trapped under the near armpit,
    // the forearm under the heel tendon, the legs tangled round its hip.
    private static readonly float[] AchillesEntry = PoseBuilder.From(Mount)
        .Pelvis(-70, 30).Lean(-20).Torso(0).Neck(10)
        .LeadFoot(10, 10).RearFoot(20, 30)
        .LeadGlove(-20, 96).RearGlove(-30, 84)
        .Partner(p => p.Pelvis(50, 21).Lean(-80).Neck(20).RearFoot(-40, 80).LeadFoot(-10, 10))
        .Build();

    private static readonly float[] Achilles = PoseBuilder.From(AchillesEntry)
        .Pelvis(-84, 24).Lean(-40).Neck(14)
        .LeadFoot(0, 14).RearFoot(30, 44)
        .RearGlove(-56, 96, Bend.Reversed).LeadGlove(-60, 110)
        .Partner(p => p.Pelvis(44, 21).RearFoot(-70, 84).LeadFoot(-20, 40).LeadGlove(100, 90).RearGlove(90, 80))
        .Build();

    private static readonly float[] AchillesArch = PoseBuilder.From(Achilles)
        .Lean(-54).Neck(20).RearGlove(-64, 92, Bend.Reversed).LeadGlove(-70, 104)
        .Partner(p => p.Neck(-4).Flash(0.35f).RearFoot(-80, 88))
        .Build();
}
