namespace Korvath.Desktop.Scripting;

/// <summary>A step that could not be carried out; the run stops with a non-zero exit.</summary>
public sealed class ScriptFailure(ScriptStep step, string reason) : Exception($"script {step}: {reason}");
