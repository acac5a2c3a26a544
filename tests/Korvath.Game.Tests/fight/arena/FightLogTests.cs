/*
 * Checks the fight log across a round break. The container on show starts empty for the new round,
 * while the groups of earlier rounds keep their lines below it, each under its own divider.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Fight;

namespace Korvath.Game.Tests.Fight.Arena;

public class FightLogTests
{
    private static string Divider(Korvath.Engine.Core.ScreenObject group) =>
        group.FindRequired("RoundDivider").FindRequired("RoundDividerText").RequireComponent<Text>().Content;

    [Fact]
    public void The_break_clears_the_round_on_show_but_the_log_keeps_earlier_rounds_newest_on_top()
    {
        using var arena = new ArenaScene();
        arena.RunUntilPhase(FightState.fighting);
        arena.RunUntilPhase(FightState.tactic);
        // Single also proves that no other group holds lines yet. Groups without lines are
        // filtered out here and below, since an empty one may already stand ready for the next
        // round.
        var firstRound = arena.Ui.log.Rounds.Single(g => g.FindRequired("LogLines").Children.Count > 0);
        var lines = firstRound.FindRequired("LogLines").Children.Count;
        Assert.Empty(arena.Log);

        arena.RunUntilPhase(FightState.fighting);
        arena.Game.Host.RunUntil(() => arena.Log.Count > 0, 10, "a line of round 2");

        var shown = arena.Ui.log.Rounds.Where(g => g.FindRequired("LogLines").Children.Count > 0).ToList();
        Assert.Equal(["Round 2", "Round 1"], shown.Select(Divider));
        Assert.Same(arena.Ui.msgContainer, shown[0].FindRequired("LogLines"));
        Assert.Equal(lines, shown[1].FindRequired("LogLines").Children.Count);
    }
}
