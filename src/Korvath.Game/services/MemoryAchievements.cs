namespace Korvath.Game.Services;

public sealed class MemoryAchievements : IAchievements
{
    public List<string> Reported { get; } = [];
    public List<string> Incremented { get; } = [];

    public void Report(string id, double progress) => Reported.Add(id);

    public void Increment(string id, int steps) => Incremented.Add(id);
}
