using System.Text;
using System.Text.RegularExpressions;

namespace Korvath.Engine.Platform;

/// <summary>
/// Whole-file writes that never leave half a file: write a temporary file beside, flush it to disk,
/// rename it over. Any failure leaves the old file as it was and comes out as a
/// <see cref="FileWriteException"/>. The step that puts the bytes down is a seam, so tests can
/// fail it the way a full disk does.
/// </summary>
public sealed partial class AtomicWriter(Action<Stream, byte[]>? put = null)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Action<Stream, byte[]> _put = put ?? ((stream, bytes) => stream.Write(bytes));

    /// <summary>The real disk.</summary>
    public static AtomicWriter Disk { get; } = new();

    public void WriteAllText(string path, string text)
    {
        var full = Path.GetFullPath(path);
        var temp = Path.Combine(Path.GetDirectoryName(full)!, $".{Path.GetFileName(full)}.{UniqueId.Next()}.tmp");
        var moved = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // Unbuffered: the bytes go down in one write, so a buffer would only copy them.
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                _put(stream, Utf8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            // A folder in the file's place would take the temporary file inside it; refuse instead.
            if (Directory.Exists(full)) throw new IOException("a folder is in its place");
            File.Move(temp, full, overwrite: true);
            moved = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && e is not FileWriteException)
        {
            throw new FileWriteException(full, e);
        }
        finally
        {
            if (!moved) RemoveQuietly(temp);
        }
    }

    /// <summary>True for the names of the temporary files this writer leaves beside a file when killed mid-write.</summary>
    public static bool IsLeftover(string fileName) => LeftoverName().IsMatch(fileName);

    private static void RemoveQuietly(string temp)
    {
        try
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Swept at the next start.
        }
    }

    [GeneratedRegex(@"^\..+\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex LeftoverName();
}
