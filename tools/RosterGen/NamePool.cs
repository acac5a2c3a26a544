using Korvath.Engine.Randomness;

namespace Korvath.Tools.RosterGen;

/// <summary>Draws names from a list, preferring ones not yet used by any roster written so far.</summary>
public sealed class NamePool(string[] lines)
{
    private readonly HashSet<string> _used = [];

    public void MarkUsed(string name) => _used.Add(name);

    public string Draw(IRandom random)
    {
        var fresh = Array.FindAll(lines, n => !_used.Contains(n));
        var from = fresh.Length > 0 ? fresh : lines;
        var name = from[random.Range(0, from.Length - 1)];
        _used.Add(name);
        return name;
    }
}
