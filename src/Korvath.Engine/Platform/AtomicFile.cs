namespace Korvath.Engine.Platform;

/// <summary>Whole-file writes to the real disk that never leave half a file (see <see cref="AtomicWriter"/>).</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text) => AtomicWriter.Disk.WriteAllText(path, text);
}
