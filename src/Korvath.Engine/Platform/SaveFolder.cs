namespace Korvath.Engine.Platform;

/// <summary>The private save folder. Names start with "/" ("/data.json"); every write is atomic.</summary>
public sealed class SaveFolder(string root, AtomicWriter? writer = null)
{
    public string Root { get; } = root;

    public string PathOf(string name) => Path.Combine(Root, SafeName.Check(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadAllText(string name) => File.ReadAllText(PathOf(name));

    private readonly AtomicWriter _writer = writer ?? AtomicWriter.Disk;

    /// <summary>Throws <see cref="FileWriteException"/> when the file could not be replaced; it is then as it was.</summary>
    public void WriteAllText(string name, string text) => _writer.WriteAllText(PathOf(name), text);

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Deletes every file and sub-folder; the folder itself stays for what is written next.</summary>
    public void Clear()
    {
        Directory.CreateDirectory(Root);
        foreach (var dir in Directory.GetDirectories(Root)) Directory.Delete(dir, recursive: true);
        foreach (var file in Directory.GetFiles(Root)) File.Delete(file);
    }
}
