/*
 * Collects log lines in a list, each starting with its level, which Errors filters on; the list is
 * also the lock.
 */
namespace Korvath.Engine.Platform;

/// <summary>Keeps the lines in memory, for tests.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines
    {
        // Copies under the lock, so callers can enumerate while others add.
        get { lock (_lines) return _lines.ToArray(); }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.StartsWith("ERROR", StringComparison.Ordinal));

    public void Info(string message) => Add("INFO " + message);
    public void Warn(string message) => Add("WARN " + message);
    public void Error(string message) => Add("ERROR " + message);

    private void Add(string line)
    {
        lock (_lines) _lines.Add(line);
    }
}
