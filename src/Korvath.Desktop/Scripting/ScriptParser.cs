/*
 * Splits each line at its first space into a lower-cased verb and a trimmed argument; an unknown
 * verb fails the whole parse, while arguments are left for ScriptRunner to check when the step
 * runs.
 */
namespace Korvath.Desktop.Scripting;

/// <summary>Reads a script: one step a line, '#' starts a comment, blank lines are skipped.</summary>
public static class ScriptParser
{
    private static readonly HashSet<string> Verbs = ["tap", "click", "type", "key", "wait", "until", "shot", "dump", "quit"];

    public static List<ScriptStep> Parse(IEnumerable<string> lines)
    {
        var steps = new List<ScriptStep>();
        var n = 0;
        foreach (var raw in lines)
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var space = line.IndexOf(' ');
            var verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
            var argument = space < 0 ? "" : line[(space + 1)..].Trim();
            if (!Verbs.Contains(verb)) throw new FormatException($"line {n}: unknown step '{verb}'");
            steps.Add(new ScriptStep(n, verb, argument));
        }
        return steps;
    }
}
