using static Korvath.Game.Art.Fighters.FighterPoses;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// The six kicks, thrown with the rear (near) leg over the planted lead leg; the rear arm swings
/// down and back to balance the round kicks.
/// </summary>
internal static class Kicks
{
    public static IEnumerable<StrikeRecipe> Recipes() =>
    [
        // Shin into the opponent's lead thigh.
        new("Lowkick", 0.42,
            Windup: Standing(8, -2, torso: 4).RearFoot(-24, 40).Build(),
            Impact: Standing(14, 6, torso: -6, leadX: 42).Lean(-10).Turn(30).LeadFoot(42, 10).RearFoot(132, 72).RearAnkle(50)
                .LeadGlove(60, 258).RearGlove(-40, 156).Build(),
            Recoil: Standing(10, 2, torso: -2, leadX: 44).Lean(-4).Turn(15).LeadFoot(44, 10).RearFoot(60, 32).RearAnkle(30).RearGlove(20, 228).Build()),
        // Shin into the ribs, the leg level with the belt.
        new("Middlekick", 0.42,
            Windup: Standing(8, -2, torso: 2).RearFoot(-30, 50).Build(),
            Impact: Standing(14, 8, torso: -8, leadX: 40).Lean(-18).Turn(35).LeadFoot(40, 10).RearFoot(142, 152).RearAnkle(60)
                .LeadGlove(56, 258).RearGlove(-44, 160).Build(),
            Recoil: Standing(10, 4, torso: -4, leadX: 42).Lean(-8).Turn(15).LeadFoot(42, 10).RearFoot(70, 62).RearAnkle(30).RearGlove(10, 226).Build()),
        // Up on the toes of the lead foot, the leg whips up to head height, the body leans away.
        new("Highkick", 0.45,
            Windup: Standing(6, 0, torso: 0).RearFoot(-30, 60).Build(),
            Impact: Standing(10, 12, torso: -10, leadX: 36).Lean(-28).Turn(40).LeadFoot(36, 10).RearFoot(128, 252).RearAnkle(60)
                .LeadGlove(50, 262).RearGlove(-56, 170).Build(),
            Recoil: Standing(8, 6, torso: -4, leadX: 40).Lean(-12).Turn(20).LeadFoot(40, 10).RearFoot(60, 120).RearAnkle(30).RearGlove(0, 220).Build()),
        // Knee chambered up, then the sole pushes straight out.
        new("Frontkick", 0.42,
            Windup: Standing(0, 0, torso: -4).RearFoot(30, 96).Build(),
            Impact: Standing(14, 6, torso: -6, leadX: 40).Lean(-18).LeadFoot(40, 10).RearFoot(152, 142).RearAnkle(-10).Build(),
            Recoil: Standing(6, 2, torso: -4, leadX: 44).Lean(-6).LeadFoot(44, 10).RearFoot(52, 92).Build()),
        // Hands reach for the clinch, pull the head down as the rear knee drives up.
        new("Kneekick", 0.40,
            Windup: Standing(6, -2, torso: 10).LeadGlove(122, 258).RearGlove(112, 250).Build(),
            Impact: Standing(20, 8, torso: 4, leadX: 46).Lean(-14).LeadFoot(46, 10).RearFoot(42, 110).RearAnkle(50)
                .LeadGlove(100, 232).RearGlove(94, 226).Build(),
            Recoil: Standing(12, 2, torso: 6, leadX: 46).LeadFoot(46, 10).RearFoot(-10, 40).LeadGlove(80, 246).RearGlove(60, 240).Build()),
        // From flat on the back: the rear foot fires up at a head leaning over.
        new("U-kick", 0.45,
            Windup: PoseBuilder.From(Stance).Pelvis(-20, 24).Lean(-72).Torso(10).Neck(28)
                .LeadFoot(40, 10).RearFoot(10, 64).LeadGlove(-56, 100).RearGlove(-66, 90).Build(),
            Impact: PoseBuilder.From(Stance).Pelvis(-22, 26).Lean(-76).Torso(10).Neck(24)
                .LeadFoot(40, 10).RearFoot(118, 200).RearAnkle(30).LeadGlove(-56, 100).RearGlove(-66, 90).Build(),
            Recoil: PoseBuilder.From(Stance).Pelvis(-20, 24).Lean(-70).Torso(12).Neck(28)
                .LeadFoot(40, 10).RearFoot(24, 70).LeadGlove(-56, 100).RearGlove(-66, 90).Build()),
    ];
}
