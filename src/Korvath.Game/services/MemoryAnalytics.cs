/*
 * Keeps event names in call order, repeats included, without writing a file.
 */
namespace Korvath.Game.Services;

public sealed class MemoryAnalytics : IAnalytics
{
    public List<string> Events { get; } = [];

    public void LogEvent(string name) => Events.Add(name);
}
