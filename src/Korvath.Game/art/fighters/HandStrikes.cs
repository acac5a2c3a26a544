using static Korvath.Game.Art.Fighters.FighterPoses;

namespace Korvath.Game.Art.Fighters;

/// <summary>The six punches. The lead hand is the far one; the rear hand throws the power shots.</summary>
internal static class HandStrikes
{
    public static IEnumerable<StrikeRecipe> Recipes() =>
    [
        // Straight out from the chin and straight back, the rear hand stays home.
        new("Jab", 0.34,
            Windup: Standing(-4, -4, torso: 6).LeadGlove(58, 252).RearGlove(40, 246).Build(),
            Impact: Standing(10, -2, torso: 16, leadX: 54, rearX: -44).Neck(10).LeadGlove(162, 258).RearGlove(44, 244).Build(),
            Recoil: Standing(6, -2, torso: 12, leadX: 52, rearX: -46).LeadGlove(116, 256).RearGlove(42, 245).Build()),
        // The rear hand across the whole body: hips turn, shoulder drives, the lead hand comes home.
        new("Cross", 0.38,
            Windup: Standing(-6, -3, torso: 4).LeadGlove(64, 256).RearGlove(30, 244).Build(),
            Impact: Standing(16, -4, torso: 26, leadX: 52, rearX: -40).Neck(12).Turn(20).LeadGlove(46, 250).RearGlove(168, 256).Build(),
            Recoil: Standing(10, -3, torso: 18, leadX: 50, rearX: -44).Turn(10).LeadGlove(52, 254).RearGlove(118, 254).Build()),
        // Cocked with the glove by the ear and the elbow up, it swings round the elbow in an arc
        // at head height, the shoulders turning into it.
        new("Hook", 0.40,
            Windup: Standing(-4, -5, torso: 2).Turn(-10).LeadGlove(26, 268).RearGlove(42, 248).Build(),
            Through: Standing(8, -5, torso: 14, leadX: 44).Turn(5).LeadGlove(86, 296).RearGlove(48, 250).Build(),
            Impact: Standing(16, -6, torso: 24, leadX: 46, rearX: -40).Neck(10).Turn(15).LeadGlove(132, 266).RearGlove(52, 248).Build(),
            Recoil: Standing(8, -4, torso: 14).Turn(8).LeadGlove(96, 270).RearGlove(46, 248).Build()),
        // Dips with the glove at the hip, then drives straight up under the chin.
        new("Uppercut", 0.40,
            Windup: Standing(-2, -14, torso: 18).Neck(4).LeadGlove(62, 244).RearGlove(38, 176).Build(),
            Impact: Standing(8, 4, torso: -4, leadX: 48, rearX: -46).Neck(4).Turn(20).LeadGlove(56, 256).RearGlove(74, 286).Build(),
            Recoil: Standing(4, 0, torso: 4).Turn(10).LeadGlove(60, 254).RearGlove(60, 262).Build()),
        // Cocked high behind the head, loops over the top and comes down on the target.
        new("Overhand", 0.44,
            Windup: Standing(-8, -4, torso: -8).Neck(4).LeadGlove(60, 254).RearGlove(-22, 270, Bend.Reversed).Build(),
            Through: Standing(4, -6, torso: 10).LeadGlove(58, 250).RearGlove(46, 322, Bend.Reversed).Build(),
            Impact: Standing(18, -14, torso: 34, leadX: 54, rearX: -40).Neck(14).Turn(15).LeadGlove(50, 232).RearGlove(150, 244, Bend.Reversed).Build(),
            Recoil: Standing(12, -10, torso: 24, leadX: 52, rearX: -44).LeadGlove(54, 240).RearGlove(108, 236).Build()),
        // A full spin: the back turns to the opponent, then the rear arm whips round straight.
        new("Backfist", 0.44,
            Windup: Standing(6, -2, torso: 4, leadX: 40, rearX: -30).Turn(160).Neck(-6).LeadGlove(62, 256).RearGlove(30, 240).Build(),
            Impact: Standing(14, 0, torso: 10, leadX: 46, rearX: -40).Neck(6).LeadGlove(56, 252).RearGlove(170, 262).Build(),
            Recoil: Standing(10, -1, torso: 8).LeadGlove(60, 254).RearGlove(128, 264).Build()),
    ];
}
