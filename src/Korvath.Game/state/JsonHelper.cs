namespace Korvath.Game.State;

/// <summary>Reads and writes list files: one JSON object whose only key "fighters" holds the array.</summary>
public static class JsonHelper
{
    /// <summary>The array under "fighters"; null when the key is absent.</summary>
    public static T[]? FromJson<T>(string json) => Records.FromJson<Wrapper<T>>(json).fighters;

    public static string ToJson<T>(T[] array) => ToJson(array, prettyPrint: false);

    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        Records.ToJson(new Wrapper<T> { fighters = array }, prettyPrint);
}
