using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>
/// Achievements by id with their progress and steps; the first report or step that completes one
/// stamps the moment. Progress never goes down and steps never wrap.
/// </summary>
public sealed class AchievementBook(Func<string, int> stepsNeeded, Func<DateTimeOffset?> now)
{
    private readonly Dictionary<string, AchievementProgress> _byId = [];

    public IReadOnlyDictionary<string, AchievementProgress> All => _byId;

    public void Load(IEnumerable<AchievementProgress> saved)
    {
        foreach (var a in saved) _byId[a.id] = a;
    }

    public AchievementProgress? Get(string id) => _byId.GetValueOrDefault(id);

    public void Report(string id, double progress)
    {
        var a = Entry(id);
        if (!double.IsNaN(progress)) a.progress = Math.Max(a.progress, Math.Min(progress, 100));
        Stamp(a);
    }

    public void Increment(string id, int steps)
    {
        var a = Entry(id);
        if (steps > 0) a.steps = (int)Math.Min(int.MaxValue, (long)a.steps + steps);
        Stamp(a);
    }

    private AchievementProgress Entry(string id)
    {
        if (!_byId.TryGetValue(id, out var a)) _byId[id] = a = new AchievementProgress { id = id };
        return a;
    }

    private void Stamp(AchievementProgress a)
    {
        if (a.unlocked.Length == 0 && a.IsComplete(stepsNeeded(a.id)) && now() is { } moment) a.unlocked = WallStamp.Of(moment);
    }
}
