/*
 * Checks the fighters' animation clips by their key poses, without playing them. A pose is an
 * array of channel values; some tests compare these directly, while others let BodySkeleton solve
 * them into joints and measure where hands, feet, head and pelvis end up. In those measurements x
 * grows towards the opponent and y grows upwards. Only the keys are examined, so what happens
 * between two keys is not covered.
 */
using System.Numerics;
using Korvath.Engine.Animation;
using Korvath.Game.Art.Fighters;
using C = Korvath.Game.Art.Fighters.FighterChannels;

namespace Korvath.Game.Tests.Art.Fighters;

public sealed class FighterClipsTests
{
    /// <summary>
    /// Built once and shared by the tests, which only read it.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, AnimationClip> Clips = FighterClips.Create();

    /// <summary>
    /// These strings are the keys the clips are looked up by, so they must match the clip names
    /// letter for letter, odd spellings included.
    /// </summary>
    private static readonly string[] Strikes =
        ["Jab", "Hook", "Cross", "Overhand", "Uppercut", "Backfist", "Lowkick", "Middlekick", "Kneekick", "Highkick", "Frontkick", "U-kick"];

    private static readonly string[] GroundTechniques = ["Armbar", "RearNakedChoke", "Guilliotine", "Triangle", "Ahill", "GroundAndPound"];

    /// <summary>Every name the fight fires at a figure.</summary>
    public static TheoryData<string> FiredTriggers() =>
    [
        .. Strikes, .. GroundTechniques,
        "takedown", "standup", "dodge", "block", "simple_hit", "knokdown", "dodge_foot", "middle_hit", "none", "winner", "lose",
    ];

    public static TheoryData<string> StrikeTriggers() => [.. Strikes];

    public static TheoryData<string> GroundTriggers() => [.. GroundTechniques];

    [Theory]
    [MemberData(nameof(FiredTriggers))]
    public void Every_fired_trigger_has_a_clip_that_moves_the_figure_out_of_the_stance(string trigger)
    {
        Assert.True(Clips.TryGetValue(trigger, out var clip), $"no clip for {trigger}");
        var stance = Clips[FighterClips.Idle].Keys[0].Pose;
        // Takes the largest change of any one channel in any key, so a clip that starts and ends
        // in the stance still passes if one key between them differs by more than 15.
        var furthest = clip.Keys.Max(k => LargestChange(stance, k.Pose));
        Assert.True(furthest > 15, $"{trigger} barely moves ({furthest:0.0})");
    }

    [Fact]
    public void Idle_bounces_in_a_loop()
    {
        var idle = Clips[FighterClips.Idle];
        Assert.True(idle.Loop);
        // The first key must hold the pelvis more than 5 units higher than the second.
        Assert.True(Skeleton(idle.Keys[0].Pose).Pelvis.Y - Skeleton(idle.Keys[1].Pose).Pelvis.Y > 5, "the pelvis does not bounce");
    }

    [Theory]
    [MemberData(nameof(StrikeTriggers))]
    public void A_strike_is_quick_and_returns_to_the_stance_before_the_idle_takes_over(string trigger)
    {
        var clip = Clips[trigger];
        Assert.InRange(clip.Length, 0.25, 0.45);
        Assert.Equal(FighterClips.Idle, clip.Next);
        Assert.False(clip.Loop);
        // The last key may not stray from the stance by 0.01 in any channel, or the figure would
        // jump when the idle follows.
        Assert.True(LargestChange(FighterPoses.Stance, clip.Keys[^1].Pose) < 0.01f, $"{trigger} does not end in the stance");
    }

    [Theory]
    [MemberData(nameof(GroundTriggers))]
    public void A_ground_technique_shows_the_partner_and_settles_into_the_ground_hold(string trigger)
    {
        var clip = Clips[trigger];
        // The Ground channel governs whether the partner is shown; a single key below 0.5 would
        // hide the partner partway through the technique.
        Assert.All(clip.Keys, k => Assert.True(k.Pose[C.Ground] >= 0.5f, $"{trigger} hides the partner at {k.Time}"));
        Assert.Equal(FighterClips.Ground, clip.Next);
        var hold = Clips[FighterClips.Ground];
        Assert.True(hold.Loop);
        Assert.All(hold.Keys, k => Assert.True(k.Pose[C.Ground] >= 0.5f));
    }

    [Fact]
    public void Standing_up_leaves_the_partner_on_the_canvas_and_goes_back_to_the_idle()
    {
        var clip = Clips["standup"];
        Assert.Equal(0f, clip.Keys[^1].Pose[C.Ground]);
        Assert.Equal(FighterClips.Idle, clip.Next);
        // The pelvis must start more than 40 units lower than it ends, so the clip really rises.
        Assert.True(Skeleton(clip.Keys[0].Pose).Pelvis.Y < Skeleton(clip.Keys[^1].Pose).Pelvis.Y - 40, "does not rise from low");
    }

    [Theory]
    [InlineData("knokdown")]
    [InlineData("lose")]
    public void The_fallen_stay_down(string trigger)
    {
        var clip = Clips[trigger];
        // With no next clip and no loop, nothing leads the figure back up, so its last pose must
        // be the one lying low.
        Assert.Null(clip.Next);
        Assert.False(clip.Loop);
        Assert.True(Skeleton(clip.Keys[^1].Pose).Head.Y < Skeleton(FighterPoses.Stance).Head.Y - 80, $"{trigger} ends with the head up");
    }

    [Fact]
    public void The_winner_raises_both_hands_above_the_head()
    {
        var clip = Clips["winner"];
        // Either way of ending keeps the figure in this clip: it repeats, or nothing follows it.
        Assert.True(clip.Loop || clip.Next is null);
        var body = Skeleton(clip.Keys[0].Pose);
        Assert.True(body.LeadArm.End.Y > body.Head.Y + 30 && body.RearArm.End.Y > body.Head.Y + 30);
    }

    [Fact]
    public void A_jab_is_the_lead_hand_straight_out_at_head_height_while_the_rear_hand_stays_home()
    {
        var stance = Skeleton(FighterPoses.Stance);
        var impact = Furthest(Clips["Jab"], b => b.LeadArm.End.X);
        // The horizontal reach alone must exceed nine tenths of the whole arm's length, which a
        // clearly bent or slanted arm cannot do.
        Assert.True(impact.LeadArm.End.X - impact.LeadArm.Root.X > 0.9f * (FighterProportions.UpperArm + FighterProportions.Forearm));
        Assert.InRange(impact.LeadArm.End.Y, impact.Head.Y - 30, impact.Head.Y + 20);
        Assert.True(Vector2.Distance(impact.RearArm.End, stance.RearArm.End) < 30, "the rear hand left the chin");
    }

    [Fact]
    public void A_hook_swings_round_in_an_arc_not_a_straight_line()
    {
        var keys = Clips["Hook"].Keys;
        // Keys 0, 1 and 2 are taken as wind-up, midway and impact. Inserting a key among them
        // changes what is compared.
        var windup = Skeleton(keys[0].Pose).LeadArm.End;
        var impact = Skeleton(keys[2].Pose).LeadArm.End;
        var through = Skeleton(keys[1].Pose).LeadArm.End;
        Assert.True(DistanceToLine(through, windup, impact) > 15, "the glove travels straight");
    }

    [Fact]
    public void An_uppercut_drops_the_rear_glove_then_drives_it_up()
    {
        var clip = Clips["Uppercut"];
        // Furthest looks for the largest value, so the height is negated to find the lowest glove.
        var low = Furthest(clip, b => -b.RearArm.End.Y).RearArm.End;
        var high = Furthest(clip, b => b.RearArm.End.Y).RearArm.End;
        Assert.True(high.Y - low.Y > 80, "the glove does not rise");
        Assert.True(high.Y - low.Y > MathF.Abs(high.X - low.X), "the glove travels more forward than up");
    }

    [Fact]
    public void A_backfist_turns_the_back_to_the_opponent()
    {
        // Turn is in degrees. The cosine goes below zero once the body is past side-on: 60 gives
        // 0.5, but 120 gives -0.5.
        Assert.Contains(Clips["Backfist"].Keys, k => MathF.Cos(k.Pose[C.Turn] * MathF.PI / 180) < 0);
    }

    [Fact]
    public void A_high_kick_reaches_head_height()
    {
        var stance = Skeleton(FighterPoses.Stance);
        var kick = Furthest(Clips["Highkick"], b => b.RearLeg.End.Y);
        // The root of the rear arm serves as shoulder height, taken from the stance and not from
        // the kicking pose, where the body may lean.
        Assert.True(kick.RearLeg.End.Y > stance.RearArm.Root.Y, "the foot stays below the shoulders");
    }

    [Fact]
    public void A_front_kick_pushes_straight_out_at_belt_height()
    {
        var kick = Furthest(Clips["Frontkick"], b => b.RearLeg.End.X);
        Assert.True(kick.RearLeg.End.X - kick.Pelvis.X > 120);
        Assert.InRange(kick.RearLeg.End.Y, kick.Pelvis.Y - 40, kick.Pelvis.Y + 40);
    }

    [Fact]
    public void A_knee_drives_up_above_the_hip()
    {
        // The leg's Joint is the knee, so this picks the key with the knee highest, whatever the
        // foot does.
        var knee = Furthest(Clips["Kneekick"], b => b.RearLeg.Joint.Y);
        Assert.True(knee.RearLeg.Joint.Y > knee.Pelvis.Y);
    }

    [Fact]
    public void An_upkick_is_thrown_lying_on_the_back()
    {
        var kick = Furthest(Clips["U-kick"], b => b.RearLeg.End.Y);
        Assert.True(kick.BodyPitch < -60, "not on the back");
        Assert.True(kick.RearLeg.End.Y - kick.Pelvis.Y > 100, "the foot does not go up");
    }

    [Fact]
    public void A_takedown_changes_level_and_reaches_for_the_legs()
    {
        // The key with the lowest head is taken as the moment of the shot.
        var shot = Furthest(Clips["takedown"], b => -b.Head.Y);
        var stance = Skeleton(FighterPoses.Stance);
        Assert.True(shot.Head.Y < stance.Head.Y - 100);
        Assert.True(shot.LeadArm.End.Y < stance.Pelvis.Y && shot.LeadArm.End.X > stance.LeadArm.End.X + 50);
    }

    private static BodySkeleton Skeleton(float[] pose)
    {
        // Solve writes its result into the object it is called on, so each pose gets a new one and
        // two bodies can be compared.
        var body = new BodySkeleton();
        body.Solve(pose);
        return body;
    }

    /// <summary>The key pose where the measure is largest.</summary>
    private static BodySkeleton Furthest(AnimationClip clip, Func<BodySkeleton, float> measure) =>
        clip.Keys.Select(k => Skeleton(k.Pose)).MaxBy(measure)!;

    /// <summary>
    /// Channels are paired by position, and the largest absolute difference counts: (0, 10) against
    /// (3, 2) gives 8. Zip stops at the shorter array, so both poses need the same channels.
    /// </summary>
    private static float LargestChange(float[] a, float[] b) => a.Zip(b, (x, y) => MathF.Abs(x - y)).Max();

    private static float DistanceToLine(Vector2 p, Vector2 a, Vector2 b)
    {
        // With a unit direction, the cross product below is the distance from the line. For a (0,
        // 0), b (10, 0) and p (5, 20) it is |5 * 0 - 20 * 1| = 20. The points a and b must differ,
        // or there is no direction to normalise.
        var d = Vector2.Normalize(b - a);
        var v = p - a;
        return MathF.Abs(v.X * d.Y - v.Y * d.X);
    }
}
