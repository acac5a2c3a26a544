namespace Korvath.Engine.Tests.Support;

/// <summary>A fresh folder under the temporary directory, removed with everything in it on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("korvath-engine-test").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
