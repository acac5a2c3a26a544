/*
 * Exercises the arena at the start of its fight when the stored tutorial step is 14, against the
 * same arena at other steps. Opening an ArenaScene at 14 already shows the TutorialStart tooltip,
 * logs start_second_fight and sets the stored step to 0, so the tests assert on these right after
 * construction. The fight then holds until StartFight is tapped, and the tests drive time through
 * the host before and after that tap.
 */
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Fight.Arena;

namespace Korvath.Game.Tests.Tutorial;

public class ArenaTutorialTests
{
    [Fact]
    public void The_fight_after_the_main_screens_steps_waits_under_its_tooltip_and_ends_the_tutorial()
    {
        using var arena = new ArenaScene(player: 1, enemy: 40, tutorialStep: 14);
        var host = arena.Game.Host;
        // The controller saw 14 before the tooltip set 0.
        Assert.Equal(0, arena.Game.Settings.GetInt(SettingsKeys.TutorialStep));
        Assert.Equal(["start_second_fight"], arena.Game.Analytics.Events);
        Assert.True(host.IsShown("TutorialStart"));
        // Time passes without a tap, so the empty action list shows a fight held back and not one
        // that had no time to act.
        host.RunFor(6);
        Assert.Empty(arena.Actions);

        host.Tap("StartFight");
        Assert.False(host.IsShown("TutorialStart"));
        host.RunUntil(() => arena.Controller.fightState == FightState.finish, 300, "the end of the fight");
        // A much stronger opponent, and still no knockout of the player.
        Assert.False(arena.Controller.Outcome == FinishState.Lose && !arena.Controller.DecidedOnHealth);
        // Checked again after the fight, because neither the tap nor the finish may log the event
        // a second time.
        Assert.Single(arena.Game.Analytics.Events, "start_second_fight");
    }

    [Fact]
    public void The_waiting_fight_shows_both_corners_at_full_health_before_it_starts()
    {
        using var arena = new ArenaScene(player: 1, enemy: 40, tutorialStep: 14);
        var host = arena.Game.Host;
        host.RunFor(1);
        var player = arena.Controller.Player.fighter;
        var enemy = arena.Controller.Enemy.fighter;
        Assert.Equal(player.name, host.Get<Korvath.Engine.Ui.Text>("PlayerCornerName").Content);
        Assert.Equal(enemy.name, host.Get<Korvath.Engine.Ui.Text>("EnemyCornerName").Content);
        var full = (int)MathF.Round(player.health);
        // With a full health of 1 the expected text would be "1 / 1", the very text the enemy's
        // corner is refused below.
        Assert.True(full > 1);
        Assert.Equal($"{full} / {full}", host.Get<Korvath.Engine.Ui.Text>("PlayerCornerHealthValue").Content);
        Assert.NotEqual("1 / 1", host.Get<Korvath.Engine.Ui.Text>("EnemyCornerHealthValue").Content);
    }

    [Fact]
    public void The_tooltip_covers_neither_fighter_nor_the_panels_and_the_empty_log_says_it_fills_as_the_fight_goes_on()
    {
        using var arena = new ArenaScene(player: 1, enemy: 40, tutorialStep: 14);
        var host = arena.Game.Host;
        host.RunFor(1);
        var tip = host.FindShown("TutorialStart").WorldRect;
        foreach (var other in new[] { "PlayerFigure", "EnemyFigure", "LogPanel", "PlayerCorner", "EnemyCorner" })
        {
            var r = host.FindShown(other).WorldRect;
            // Two rectangles overlap only when they do so on both axes. The comparisons are
            // strict, so a tooltip whose right edge is at 400 beside a panel starting at 400
            // passes.
            Assert.False(tip.X < r.Right && r.X < tip.Right && tip.Y < r.Bottom && r.Y < tip.Bottom, $"the tooltip covers {other}");
        }
        Assert.True(host.IsShown("LogEmpty"));
        Assert.Equal("The fight log fills as the fight goes on", host.Get<Korvath.Engine.Ui.Text>("LogEmpty").Content);

        host.Tap("StartFight");
        host.RunUntil(() => arena.Log.Count > 0, 60, "the first line of the log");
        host.Step();
        Assert.False(host.IsShown("LogEmpty"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Other_fights_show_no_tooltip_and_leave_the_step_as_it_is(int step)
    {
        // Step 0 has no tutorial running and step 5 belongs to the main screen, so the arena must
        // neither react to them nor write them.
        using var arena = new ArenaScene(tutorialStep: step);
        Assert.False(arena.Game.Host.IsShown("TutorialStart"));
        Assert.Equal(step, arena.Game.Settings.GetInt(SettingsKeys.TutorialStep));
        Assert.DoesNotContain("start_second_fight", arena.Game.Analytics.Events);
    }
}
