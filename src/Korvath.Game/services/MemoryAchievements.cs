namespace Korvath.Game.Services;

/// <summary>Achievements in memory: the reports in order, and their progress as the achievements window reads it.</summary>
public sealed class MemoryAchievements : IAchievements
{
    private readonly AchievementBook _book;

    public MemoryAchievements() => _book = new AchievementBook(id => StepsNeeded(id), () => Time?.GetUtcNow());

    public List<string> Reported { get; } = [];
    public List<string> Incremented { get; } = [];

    /// <summary>Dates completions when set.</summary>
    public TimeProvider? Time { get; set; }

    /// <summary>The steps an incremental achievement needs; none by default.</summary>
    public Func<string, int> StepsNeeded { get; set; } = _ => 0;

    public void Report(string id, double progress)
    {
        Reported.Add(id);
        _book.Report(id, progress);
    }

    public void Increment(string id, int steps)
    {
        Incremented.Add(id);
        _book.Increment(id, steps);
    }

    public AchievementProgress? Progress(string id) => _book.Get(id);
}
