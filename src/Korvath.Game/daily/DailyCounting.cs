using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Daily;

/// <summary>
/// Counts one occurrence of a task kind in today's task file. The main screen and the arena share it.
/// Without a task file yet there is nothing to count: one log line, nothing written.
/// </summary>
public static class DailyCounting
{
    public static void ActiveDailyUpdate(int id, IRecordStore records, ILog log)
    {
        var tasks = records.ReadList<Quest>(SaveFiles.ActiveDaily);
        if (tasks is null)
        {
            log.Info($"No daily tasks yet; task {id} not counted");
            return;
        }
        var index = Array.FindIndex(tasks, q => q.id == id);
        if (index < 0) return;
        log.Info($"Daily task {id} is row {index}");
        var task = tasks[index];
        if (task.state != Quest.State.active) return;
        task.currentCnt += 1;
        if (task.currentCnt == task.maxCnt) task.state = Quest.State.waiting;
        records.Write(SaveFiles.ActiveDaily, new ActiveDailyData { fighters = [.. tasks] });
    }
}
