using System.Text;
using System.Text.Json;

namespace Korvath.Engine.Platform;

/// <summary>
/// Reads saved files and keeps the last good copy of each beside it (NAME.good). The copy is made
/// only from text that was read back and passed its checks, never at write time, so a write gone
/// wrong can spoil the file but never its copy. A bad file is kept aside and the copy used instead.
/// </summary>
public sealed class GoodCopies(CorruptFiles corrupt)
{
    /// <summary>Far above any file the game writes; a bigger one is damage, and is not read into memory.</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    public const string Suffix = ".good";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string CopyOf(string path) => path + Suffix;

    /// <summary>Whether anything is saved under the path: the file, whatever stands in its place, or its good copy.</summary>
    public static bool Holds(string path) => File.Exists(path) || Directory.Exists(path) || File.Exists(CopyOf(path));

    /// <summary>
    /// Reads the file through <paramref name="parse"/>, which throws <see cref="JsonException"/> or
    /// <see cref="InvalidDataException"/> for a bad text. A bad file is kept aside with one log line
    /// naming what the game carries on with: the good copy (written back in the file's place) or
    /// <paramref name="fallback"/>.
    /// </summary>
    public T? Read<T>(string path, Func<string, T> parse, out ReadSource source, string fallback = "the default") where T : class
    {
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            source = ReadSource.Missing;
            return null;
        }
        var problem = TryRead(path, parse, out var value, out var text);
        if (problem is null)
        {
            Refresh(path, text);
            source = ReadSource.File;
            return value;
        }
        var copy = CopyOf(path);
        if (File.Exists(copy) && TryRead(copy, parse, out var saved, out var savedText) is null)
        {
            corrupt.KeepAside(path, problem, "its last good copy");
            Write(path, savedText);
            source = ReadSource.GoodCopy;
            return saved;
        }
        corrupt.KeepAside(path, problem, fallback);
        source = ReadSource.Unreadable;
        return null;
    }

    private static string? TryRead<T>(string path, Func<string, T> parse, out T? value, out string text) where T : class
    {
        value = null;
        text = "";
        if (Directory.Exists(path)) return "a folder in its place";
        try
        {
            using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
            {
                if (stream.Length > MaxBytes) return $"{stream.Length} bytes, more than a saved file may hold";
                using var reader = new StreamReader(stream, StrictUtf8, detectEncodingFromByteOrderMarks: false);
                text = reader.ReadToEnd();
            }
            value = parse(text);
            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or DecoderFallbackException or IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>Writes the copy only when it differs, so reading a file many times costs one small read.</summary>
    private void Refresh(string path, string text)
    {
        var copy = CopyOf(path);
        try
        {
            if (File.Exists(copy) && new FileInfo(copy).Length == StrictUtf8.GetByteCount(text) && File.ReadAllText(copy) == text) return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable copy is simply written again below.
        }
        Write(copy, text);
    }

    // Failing to keep a copy must not stop the game reading its save; the next good read tries again.
    private void Write(string path, string text)
    {
        try
        {
            AtomicFile.WriteAllText(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            corrupt.Log.Warn($"Could not write {Path.GetFileName(path)}: {e.Message}");
        }
    }
}
