namespace Korvath.Game.Art.Fighters;

/// <summary>
/// The poses the clips start from and come back to. Every pose keeps the partner lying on its
/// back under the fighter, so that going to the ground only has to show it.
/// </summary>
internal static class FighterPoses
{
    public const float LeadFootX = 40;
    public const float RearFootX = -44;

    /// <summary>The partner on its back, head towards the fighter's front, knees up, hands guarding its face.</summary>
    public static void OnBack(PoseBuilder partner) => partner
        .Pelvis(-40, 21).Lean(-90).Torso(0).Neck(16)
        .LeadFoot(-140, 12).RearFoot(-128, 10)
        .LeadGlove(84, 78).RearGlove(70, 70);

    /// <summary>Orthodox fighting stance: weight on the balls of the feet, hands at the chin.</summary>
    public static readonly float[] Stance = PoseBuilder.Rest()
        .Partner(OnBack)
        .Root(0, -22).Torso(8).Neck(8).Plant(heels: 3)
        .LeadGlove(68, 256).RearGlove(40, 246)
        .Build();

    /// <summary>A stance lowered and shifted by (dx, dy), bent forward by <paramref name="torso"/>, feet planted again.</summary>
    public static PoseBuilder Standing(float dx, float dy, float torso = 8, float leadX = LeadFootX, float rearX = RearFootX, float heels = 3) =>
        PoseBuilder.From(Stance).Root(dx, -22 + dy).Torso(torso).Plant(leadX, rearX, heels);

    /// <summary>Mounted on the partner: kneeling astride its belly, hands on its chest.</summary>
    public static readonly float[] Mount = PoseBuilder.From(Stance)
        .Ground(1)
        .Pelvis(0, 62).Lean(0).Torso(14).Neck(14)
        .LeadLeg(52, 146).RearLeg(48, 140).LeadAnkle(90).RearAnkle(90)
        .LeadGlove(64, 84).RearGlove(50, 96)
        .Build();

    /// <summary>On one knee (the rear), lead foot planted, hands up: half way up from the canvas.</summary>
    public static PoseBuilder OneKnee(float torso, float neck) => PoseBuilder.From(Stance)
        .Pelvis(-14, 78).Lean(0).Torso(torso).Neck(neck)
        .LeadFoot(40, 10).RearLeg(-6, 84).RearAnkle(90);
}
