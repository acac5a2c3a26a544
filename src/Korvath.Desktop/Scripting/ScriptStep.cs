namespace Korvath.Desktop.Scripting;

/// <summary>One line of a script: the verb, its argument text and the line it came from.</summary>
public sealed record ScriptStep(int Line, string Verb, string Argument)
{
    public override string ToString() => $"line {Line}: {Verb} {Argument}".TrimEnd();
}
