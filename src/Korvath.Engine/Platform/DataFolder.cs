namespace Korvath.Engine.Platform;

/// <summary>The read-only folder of data shipped with the game.</summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = root;

    public string PathOf(string name) => Path.Combine(Root, SafeName.Check(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadAllText(string name) => File.ReadAllText(PathOf(name));

    public string[] ReadAllLines(string name) => File.ReadAllLines(PathOf(name));

    /// <summary>Finds the data folder next to the program, or in a parent folder of it (running from a build tree).</summary>
    public static string Locate(string startDirectory)
    {
        for (var dir = new DirectoryInfo(startDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "data");
            if (File.Exists(Path.Combine(candidate, "Localization.json"))) return candidate;
        }
        throw new DirectoryNotFoundException($"No data folder found from {startDirectory}");
    }
}
