/*
 * Pins which daily tasks a finished fight advances. Three tasks are saved as the active list
 * before the fight is built, the round and health are set by hand, Finish is called with a result,
 * and the list is read back from the save.
 */
using Korvath.Game.Daily;
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Fight;

namespace Korvath.Game.Tests.Daily;

public class DailyArenaTests
{
    /// <summary>
    /// Tasks 6, 7 and 8 count for a win in round 1, 2 and 3 respectively, so 8 stays at 0 after a
    /// win in round 2. At tutorial step 5 only task 10 still counts.
    /// </summary>
    [Theory]
    // today's tasks are 9 (a win), the middle one, and 10 (any finished fight)
    [InlineData(FinishState.Win, 0, 2, 7, new[] { 1, 1, 1 })]
    [InlineData(FinishState.Win, 0, 1, 6, new[] { 1, 1, 1 })]
    [InlineData(FinishState.Win, 0, 3, 8, new[] { 1, 1, 1 })]
    [InlineData(FinishState.Win, 0, 2, 8, new[] { 1, 0, 1 })]
    [InlineData(FinishState.Draw, 0, 4, 8, new[] { 1, 0, 1 })] // won on health after round 3
    [InlineData(FinishState.Lose, 0, 2, 7, new[] { 0, 0, 1 })]
    [InlineData(FinishState.Win, 5, 2, 7, new[] { 0, 0, 1 })] // while the tutorial runs
    public void A_finished_fight_counts_the_daily_tasks_of_its_result(FinishState result, int tutorialStep, int round, int middle, int[] counts)
    {
        using var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 10, 9), tutorialStep: tutorialStep, before: game =>
            game.Context.Records.Write(SaveFiles.ActiveDaily, new ActiveDailyData { fighters = [Task(9), Task(middle), Task(10)] }));
        using var game = fight.Game;
        fight.Run.cur_round = round;
        var c = fight.Controller;
        (c.max_hp_player, c.Player.fighter.health, c.max_hp_enemy, c.Enemy.fighter.health) = (100, 50, 100, 50);

        fight.Finish(result);

        var tasks = game.Context.Records.ReadList<Quest>(SaveFiles.ActiveDaily)!;
        Assert.Equal(new[] { 9, middle, 10 }, tasks.Select(q => q.id));
        Assert.Equal(counts, tasks.Select(q => q.currentCnt));
    }

    /// <summary>
    /// With a limit of 5, one count never completes a task.
    /// </summary>
    private static Quest Task(int id) => new() { id = id, description = "Daily.Task" + id, reward = 2, maxCnt = 5 };
}
