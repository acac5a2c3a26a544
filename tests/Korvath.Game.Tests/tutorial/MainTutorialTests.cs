/*
 * Checks the tutorial's overlay, its dimming, gloves and message panel, on the small screen that
 * TutorialStage builds. Most tests start at step 5 and advance with stage.Tap, which takes a
 * number of taps from the fixed walk and can run a check before each one. The step is read back
 * from the settings, while ElsewhereTaps tells whether a tap got past the dimming.
 */
using System.Numerics;
using Korvath.Game.Tutorial;

namespace Korvath.Game.Tests.Tutorial;

public class MainTutorialTests
{
    private static readonly string[] Gloves =
        ["agent_glover", "coach_glover", "buy_coach_glover", "boost_glover", "menu_glover", "puch_icon_glover", "punch_lvl_glover", "close_btn_glover"];

    [Fact]
    public void Tapping_what_each_step_lights_walks_the_tutorial_to_its_end_under_the_glove_that_points_there()
    {
        using var stage = new TutorialStage(5);
        var host = stage.Host;
        var pointed = new List<string>();
        foreach (var control in TutorialStage.Walk)
        {
            Assert.True(host.IsShown("InfoPanel"));
            // SingleOrDefault throws when two of these gloves are shown at once, so the line also
            // enforces one glove at a time. None shown is recorded as "-".
            var glove = Gloves.Where(host.IsShown).Select(g => host.Find(g)!.RequireComponent<PointerGlove>().Target.Name).SingleOrDefault();
            pointed.Add(glove ?? "-");
            host.Tap(control);
        }
        Assert.Equal(14, stage.Step);
        // These are the gloves' targets and not the tapped names: the glove points at the whole
        // Slot1 while the tap goes to Slot1Button inside it.
        Assert.Equal(["AgentUpgrade", "Slot1", "Coach1Buy", "Slot1", "Slot1BoostButton", "Slot1", "FighterButton", "Jab", "LevelUp", "TechniqueCardClose", "-"], pointed);
        Assert.False(host.IsShown("InfoPanel"));
        Assert.False(host.IsShown("RaycastPanel"));
        Assert.False(stage.App.Modal.IsActive);
        Assert.Equal(["tutorial_end"], stage.Game.Analytics.Events);
        host.Tap("Elsewhere");
        Assert.Equal(1, stage.ElsewhereTaps);
    }

    [Fact]
    public void The_dimming_layer_refuses_taps_outside_the_lit_control_at_every_step()
    {
        using var stage = new TutorialStage(5);
        var host = stage.Host;
        // The walk has 11 taps and the check runs before the first 10. Before the last one, at
        // step 13, the dimming layer itself takes the tap to end the tutorial, so nothing is
        // refused there.
        stage.Tap(TutorialStage.Walk.Length - 1, () =>
        {
            var step = stage.Step;
            Assert.Throws<InvalidOperationException>(() => host.Tap("Elsewhere"));
            // The middle of Elsewhere: 1100 + 120 / 2 = 1160 and 600 + 60 / 2 = 630. The click by
            // position raises no error, so the counter and the step show that it was swallowed.
            host.Click(new Vector2(1160, 630));
            Assert.Equal((0, step), (stage.ElsewhereTaps, stage.Step));
        });
    }

    [Fact]
    public void The_technique_card_closes_only_after_the_level_up()
    {
        using var stage = new TutorialStage(5);
        // The eighth tap is Jab, which opens the technique card and moves the step from 10 to 11.
        stage.Tap(8);
        Assert.Equal(11, stage.Step);
        Assert.Throws<InvalidOperationException>(() => stage.Host.Tap("TechniqueCardClose"));
        stage.Host.Tap("LevelUp");
        stage.Host.Tap("TechniqueCardClose");
        Assert.Equal(13, stage.Step);
    }

    [Fact]
    public void The_message_panel_keeps_clear_of_the_lit_objects_and_the_gloves()
    {
        using var stage = new TutorialStage(5);
        var host = stage.Host;
        stage.Tap(TutorialStage.Walk.Length - 1, () =>
        {
            // The tap before has just changed the screen, so one step passes before the rectangles
            // are read. Raised objects that are inactive cover nothing and are left out.
            host.Step();
            var panel = host.Find("InfoPanel")!.WorldRect;
            foreach (var lit in stage.Tutorial.Raised.Where(o => o.ActiveInHierarchy))
                Assert.False(Overlap(panel, lit.WorldRect), $"{lit.Name} under the message at step {stage.Step}");
        });
    }

    [Fact]
    public void The_boost_button_shows_through_the_dimming_while_its_window_is_open_and_not_after()
    {
        using var stage = new TutorialStage(5);
        stage.Tap(4);
        Assert.Contains(stage.Tutorial.Raised, o => o.Name == "Slot1BoostButton" && o.ActiveInHierarchy);
        stage.Host.Tap("Slot1BoostButton");
        // There is no test for being active here: the stage hides the window on this tap anyway,
        // so only its absence from Raised shows that the tutorial let the button go.
        Assert.DoesNotContain(stage.Tutorial.Raised, o => o.Name == "Slot1BoostButton");
    }

    private static bool Overlap(Engine.Drawing.Rect a, Engine.Drawing.Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(14)]
    public void A_main_screen_started_at_any_other_step_shows_nothing_and_holds_no_tap(int step)
    {
        // Only step 5 starts the walk. A stored 8 or 14 is set to 0 as the screen starts, and 0
        // stays 0.
        using var stage = new TutorialStage(step);
        Assert.Equal(0, stage.Step);
        Assert.False(stage.Host.IsShown("InfoPanel"));
        Assert.False(stage.App.Modal.IsActive);
        stage.Host.Tap("Elsewhere");
        Assert.Equal(1, stage.ElsewhereTaps);
    }

    [Fact]
    public void The_glove_jabs_toward_its_control_on_game_time()
    {
        using var stage = new TutorialStage(5);
        var glove = stage.Host.Find("agent_glover")!.RequireComponent<PointerGlove>();
        var edge = glove.Target.WorldRect.Right;
        // Ten samples over one beat, each the distance of the knuckles to the right of the
        // control's edge. Zero or more keeps the glove off the control, and 40 at most keeps it
        // near.
        var reach = Enumerable.Range(0, 10).Select(i => glove.Knuckles(i * PointerGlove.Beat / 10).X - edge).ToList();
        Assert.All(reach, r => Assert.InRange(r, 0, 40));
        Assert.True(reach.Max() - reach.Min() > 8, "the glove moves");
        // One beat is the whole period, so the same moment a beat later gives the same position.
        Assert.Equal(glove.Knuckles(0.2), glove.Knuckles(0.2 + PointerGlove.Beat));
    }
}
