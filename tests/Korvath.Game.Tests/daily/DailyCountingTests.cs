using Korvath.Engine.Platform;
using Korvath.Engine.Timing;
using Korvath.Game.Daily;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Daily;

public sealed class DailyCountingTests : IDisposable
{
    private readonly SaveFolder _save = new(Directory.CreateTempSubdirectory("korvath-daily").FullName);
    private readonly MemoryLog _log = new();
    private readonly ManualTimeProvider _clock = new(new DateTimeOffset(2026, 12, 22, 18, 0, 0, TimeSpan.Zero));

    private SavedRecords Records => new(_save, new CorruptFiles(_log, _clock), new Services.WriteFailures(_log));

    public void Dispose() => Directory.Delete(_save.Root, recursive: true);

    [Fact]
    public void Without_a_task_file_a_count_logs_one_line_and_writes_nothing()
    {
        DailyCounting.ActiveDailyUpdate(9, Records, _log);

        Assert.Single(_log.Lines);
        Assert.False(_save.Exists(SaveFiles.ActiveDaily));
    }

    [Theory]
    [InlineData(11)] // not among today's tasks
    [InlineData(7)]  // waiting
    [InlineData(10)] // complete
    public void A_count_that_cannot_advance_a_task_leaves_the_file_untouched(int id)
    {
        var before = WriteTasks(
            Task(9, maxCnt: 3, currentCnt: 1),
            Task(7, maxCnt: 2, currentCnt: 2, Quest.State.waiting),
            Task(10, maxCnt: 1, currentCnt: 1, Quest.State.complete));

        DailyCounting.ActiveDailyUpdate(id, Records, _log);

        Assert.Equal(before, _save.ReadAllText(SaveFiles.ActiveDaily));
    }

    [Fact]
    public void A_count_advances_the_first_task_of_its_kind_and_keeps_the_other_rows()
    {
        WriteTasks(Task(9, maxCnt: 3, currentCnt: 1), Task(9, maxCnt: 3, currentCnt: 0), Task(10, maxCnt: 5, currentCnt: 4));

        DailyCounting.ActiveDailyUpdate(9, Records, _log);

        var tasks = Records.ReadList<Quest>(SaveFiles.ActiveDaily)!;
        Assert.Equal(new[] { (9, 2, Quest.State.active), (9, 0, Quest.State.active), (10, 4, Quest.State.active) },
            tasks.Select(q => (q.id, q.currentCnt, q.state)));
        Assert.Equal(("Daily.Task9", 3, 3), (tasks[0].description, tasks[0].reward, tasks[0].maxCnt));
    }

    [Fact]
    public void A_task_with_a_goal_of_1_waits_after_its_first_count_and_ignores_the_next()
    {
        WriteTasks(Task(6, maxCnt: 1, currentCnt: 0), Task(9, maxCnt: 3, currentCnt: 0), Task(10, maxCnt: 5, currentCnt: 0));

        DailyCounting.ActiveDailyUpdate(6, Records, _log);
        var first = Records.ReadList<Quest>(SaveFiles.ActiveDaily)![0];
        Assert.Equal((1, Quest.State.waiting), (first.currentCnt, first.state));
        var after = _save.ReadAllText(SaveFiles.ActiveDaily);

        DailyCounting.ActiveDailyUpdate(6, Records, _log);
        Assert.Equal(after, _save.ReadAllText(SaveFiles.ActiveDaily));
    }

    private static Quest Task(int id, int maxCnt, int currentCnt, Quest.State state = Quest.State.active) => new()
    {
        id = id, description = "Daily.Task" + id, reward = 3, maxCnt = maxCnt, currentCnt = currentCnt, state = state,
    };

    /// <summary>Writes the file indented, so that any rewrite (compact) shows in its text.</summary>
    private string WriteTasks(params Quest[] tasks)
    {
        var text = JsonHelper.ToJson(tasks, prettyPrint: true);
        _save.WriteAllText(SaveFiles.ActiveDaily, text);
        return text;
    }
}
