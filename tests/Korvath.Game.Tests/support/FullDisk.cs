using Korvath.Engine.Platform;

namespace Korvath.Game.Tests.Support;

/// <summary>A disk that fills up while one file is written: half its bytes go down, then ENOSPC.</summary>
public static class FullDisk
{
    public const string Reason = "No space left on device";

    public static AtomicWriter While(string fileName) => new((stream, bytes) =>
    {
        if (stream is FileStream file && Path.GetFileName(file.Name).StartsWith($".{fileName}.", StringComparison.Ordinal))
        {
            stream.Write(bytes.AsSpan(0, bytes.Length / 2));
            throw new IOException(Reason, 28);
        }
        stream.Write(bytes);
    });
}
