namespace Korvath.Engine.Platform;

/// <summary>
/// File names inside the game's folders come partly from stored settings; they must name a file
/// of that folder and nothing outside it.
/// </summary>
public static class SafeName
{
    public static string Check(string name)
    {
        var bare = name.StartsWith('/') ? name[1..] : name;
        if (bare.Length == 0 || bare.Contains("..", StringComparison.Ordinal) || bare.Contains('\\') || bare.Contains('\0')
            || Path.IsPathRooted(bare))
            throw new ArgumentException($"Not a file name of the game's folders: '{name}'", nameof(name));
        return bare;
    }
}
