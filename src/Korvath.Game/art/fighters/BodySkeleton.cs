using System.Numerics;
using P = Korvath.Game.Art.Fighters.FighterProportions;
using C = Korvath.Game.Art.Fighters.FighterChannels;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// Where the joints of one body are for a pose, in model space (y up, the floor at 0, the body
/// facing +x). Reused every frame: solving allocates nothing.
/// </summary>
public sealed class BodySkeleton
{
    public Vector2 Pelvis { get; private set; }
    public Vector2 NeckBase { get; private set; }
    public Vector2 Head { get; private set; }
    /// <summary>Up through the crown of the head.</summary>
    public Vector2 HeadUp { get; private set; }
    /// <summary>Up along the spine.</summary>
    public Vector2 SpineUp { get; private set; }
    public Limb LeadArm { get; private set; }
    public Limb RearArm { get; private set; }
    public Limb LeadLeg { get; private set; }
    public Limb RearLeg { get; private set; }
    /// <summary>Pitch of the body (legs' frame) and of the spine, degrees.</summary>
    public float BodyPitch { get; private set; }
    public float SpinePitch { get; private set; }
    public float Turn { get; private set; }
    public float Flash { get; private set; }

    /// <summary>Solves the body whose channels start at <paramref name="body"/> (0, or <see cref="FighterChannels.Partner"/>).</summary>
    public void Solve(ReadOnlySpan<float> pose, int body = 0)
    {
        var p = pose.Slice(body, C.BodyCount);
        BodyPitch = p[C.Lean];
        SpinePitch = p[C.Lean] + p[C.Torso];
        Turn = p[C.Turn];
        Flash = Math.Clamp(p[C.Flash], 0f, 1f);

        Pelvis = new Vector2(p[C.RootX], P.PelvisHeight + p[C.RootY]);
        SpineUp = Angles.Spine(SpinePitch);
        var chestForward = new Vector2(SpineUp.Y, -SpineUp.X);
        NeckBase = Pelvis + SpineUp * P.TorsoLength;
        HeadUp = Angles.Spine(SpinePitch + p[C.Neck]);
        Head = NeckBase + HeadUp * (P.NeckLength + P.HeadRadius * 0.8f);

        var shoulders = NeckBase - SpineUp * P.ShoulderDrop;
        LeadArm = Arm(shoulders + chestForward * P.ShoulderSpread, p[C.LeadShoulder] - SpinePitch, p[C.LeadElbow]);
        RearArm = Arm(shoulders - chestForward * P.ShoulderSpread, p[C.RearShoulder] - SpinePitch, p[C.RearElbow]);

        var bodyUp = Angles.Spine(BodyPitch);
        var bodyForward = new Vector2(bodyUp.Y, -bodyUp.X);
        LeadLeg = Leg(Pelvis + bodyForward * P.HipSpread, p[C.LeadHip] - BodyPitch, p[C.LeadKnee], p[C.LeadAnkle]);
        RearLeg = Leg(Pelvis - bodyForward * P.HipSpread, p[C.RearHip] - BodyPitch, p[C.RearKnee], p[C.RearAnkle]);
    }

    private static Limb Arm(Vector2 shoulder, float upper, float elbow)
    {
        var joint = shoulder + Angles.Limb(upper) * P.UpperArm;
        var glove = joint + Angles.Limb(upper + elbow) * P.Forearm;
        return new Limb(shoulder, joint, glove, glove);
    }

    private static Limb Leg(Vector2 hip, float thigh, float knee, float point)
    {
        var joint = hip + Angles.Limb(thigh) * P.Thigh;
        var shin = thigh - knee;
        var ankle = joint + Angles.Limb(shin) * P.Shin;
        return new Limb(hip, joint, ankle, ankle + FootDirection(ankle, shin, point) * P.FootLength);
    }

    /// <summary>
    /// Square to the shin in the air; on the floor when a near-upright foot comes down to it, and
    /// then up on its toes as much as the ankle is raised.
    /// </summary>
    private static Vector2 FootDirection(Vector2 ankle, float shin, float point)
    {
        var square = Angles.Limb(shin + 90f - point);
        var upright = Math.Clamp(1f - MathF.Abs(Angles.Closest(shin, 0f)) / 70f, 0f, 1f);
        var low = Math.Clamp((P.AnkleHeight + 24f - ankle.Y) / 14f, 0f, 1f);
        var planted = upright * low;
        if (planted <= 0) return square;
        var rise = Math.Clamp(ankle.Y - P.AnkleHeight, 0f, P.FootLength * 0.6f);
        var onToes = new Vector2(MathF.Sqrt(P.FootLength * P.FootLength - rise * rise), -rise) / P.FootLength;
        return Vector2.Normalize(Vector2.Lerp(square, onToes, planted));
    }
}
