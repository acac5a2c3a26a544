using System.Numerics;
using C = Korvath.Game.Art.Fighters.FighterChannels;
using P = Korvath.Game.Art.Fighters.FighterProportions;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// Writes poses for the clip tables. Positions are in the fighter's model space, even for the
/// partner whose body faces the other way, and limbs are aimed at targets (glove, ankle) rather
/// than given as angles. Place the body (root, lean, torso, turn) before aiming limbs from it.
/// </summary>
internal sealed class PoseBuilder
{
    private readonly float[] _pose;
    private readonly int _body;
    private readonly float _mirror;
    private readonly BodySkeleton _skeleton = new();

    private PoseBuilder(float[] pose, int body)
    {
        _pose = pose;
        _body = body;
        _mirror = body == 0 ? 1f : -1f;
    }

    public static PoseBuilder Rest() => new(new float[C.Count], 0);

    public static PoseBuilder From(float[] pose) => new((float[])pose.Clone(), 0);

    public float[] Build() => (float[])_pose.Clone();

    public PoseBuilder Partner(Action<PoseBuilder> edit)
    {
        edit(new PoseBuilder(_pose, C.Partner));
        return this;
    }

    public PoseBuilder Ground(float amount)
    {
        _pose[C.Ground] = amount;
        return this;
    }

    /// <summary>Offsets the pelvis from where straight legs would hold it.</summary>
    public PoseBuilder Root(float dx, float dy) => Set(C.RootX, dx * _mirror).Set(C.RootY, dy);

    /// <summary>Moves the pelvis by (dx, dy) from where it is.</summary>
    public PoseBuilder Move(float dx, float dy) => Set(C.RootX, Get(C.RootX) + dx * _mirror).Set(C.RootY, Get(C.RootY) + dy);

    /// <summary>Puts the pelvis at a point above the floor (lying, sitting, kneeling).</summary>
    public PoseBuilder Pelvis(float x, float height) => Root(x, height - P.PelvisHeight);

    public PoseBuilder Lean(float degrees) => Set(C.Lean, degrees);
    public PoseBuilder Torso(float degrees) => Set(C.Torso, degrees);
    public PoseBuilder Neck(float degrees) => Set(C.Neck, degrees);
    public PoseBuilder LeadAnkle(float degrees) => Set(C.LeadAnkle, degrees);
    public PoseBuilder RearAnkle(float degrees) => Set(C.RearAnkle, degrees);
    public PoseBuilder Turn(float degrees) => Set(C.Turn, degrees);
    public PoseBuilder Flash(float amount) => Set(C.Flash, amount);

    public PoseBuilder LeadArm(float shoulder, float elbow) => Set(C.LeadShoulder, shoulder).Set(C.LeadElbow, elbow);
    public PoseBuilder RearArm(float shoulder, float elbow) => Set(C.RearShoulder, shoulder).Set(C.RearElbow, elbow);
    public PoseBuilder LeadLeg(float hip, float knee) => Set(C.LeadHip, hip).Set(C.LeadKnee, knee);
    public PoseBuilder RearLeg(float hip, float knee) => Set(C.RearHip, hip).Set(C.RearKnee, knee);

    public PoseBuilder LeadGlove(float x, float y, Bend bend = Bend.Natural) => AimArm(lead: true, x, y, bend);
    public PoseBuilder RearGlove(float x, float y, Bend bend = Bend.Natural) => AimArm(lead: false, x, y, bend);
    public PoseBuilder LeadFoot(float x, float y, Bend bend = Bend.Natural) => AimLeg(lead: true, x, y, bend);
    public PoseBuilder RearFoot(float x, float y, Bend bend = Bend.Natural) => AimLeg(lead: false, x, y, bend);

    /// <summary>Both feet on the floor at these x; a heel lift puts them up on their toes.</summary>
    public PoseBuilder Plant(float leadX = FighterPoses.LeadFootX, float rearX = FighterPoses.RearFootX, float heels = 0) =>
        LeadFoot(leadX, P.AnkleHeight + heels).RearFoot(rearX, P.AnkleHeight + heels);

    private PoseBuilder AimArm(bool lead, float x, float y, Bend bend)
    {
        _skeleton.Solve(_pose, _body);
        var shoulder = lead ? _skeleton.LeadArm.Root : _skeleton.RearArm.Root;
        var (upper, fore) = LimbSolver.Reach(shoulder, Local(x, y), P.UpperArm, P.Forearm, counterClockwise: bend == Bend.Reversed);
        var s = lead ? C.LeadShoulder : C.RearShoulder;
        var e = lead ? C.LeadElbow : C.RearElbow;
        return Set(s, Angles.Closest(upper + _skeleton.SpinePitch, Get(s))).Set(e, Angles.Closest(fore - upper, Get(e)));
    }

    private PoseBuilder AimLeg(bool lead, float x, float y, Bend bend)
    {
        _skeleton.Solve(_pose, _body);
        var hip = lead ? _skeleton.LeadLeg.Root : _skeleton.RearLeg.Root;
        var (thigh, shin) = LimbSolver.Reach(hip, Local(x, y), P.Thigh, P.Shin, counterClockwise: bend == Bend.Natural);
        var h = lead ? C.LeadHip : C.RearHip;
        var k = lead ? C.LeadKnee : C.RearKnee;
        return Set(h, Angles.Closest(thigh + _skeleton.BodyPitch, Get(h))).Set(k, Angles.Closest(thigh - shin, Get(k)));
    }

    /// <summary>A model-space target in the body's own frame: mirrored for the partner, unturned about the pelvis.</summary>
    private Vector2 Local(float x, float y)
    {
        var own = x * _mirror;
        var turn = MathF.Cos(_skeleton.Turn * MathF.PI / 180f);
        if (MathF.Abs(turn) > 0.2f) own = _skeleton.Pelvis.X + (own - _skeleton.Pelvis.X) / turn;
        return new Vector2(own, y);
    }

    private float Get(int channel) => _pose[_body + channel];

    private PoseBuilder Set(int channel, float value)
    {
        _pose[_body + channel] = value;
        return this;
    }
}
