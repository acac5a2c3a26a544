namespace Korvath.Engine.Platform;

/// <summary>The values a settings file holds, as read, for checking before the store takes them.</summary>
public sealed class SettingsValues(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> texts)
{
    public IReadOnlyDictionary<string, int> Ints { get; } = ints;
    public IReadOnlyDictionary<string, string> Texts { get; } = texts;
}
