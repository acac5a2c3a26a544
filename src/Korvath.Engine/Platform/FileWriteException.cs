namespace Korvath.Engine.Platform;

/// <summary>
/// A whole-file write that did not happen (a full disk, a folder where the file should be, no
/// permission). The file on disk is the one from before: the write never touched it.
/// </summary>
public sealed class FileWriteException(string path, Exception cause)
    : IOException($"Could not save {Path.GetFileName(path)} ({cause.Message}); the previous copy is kept", cause)
{
    public string FilePath { get; } = path;

    /// <summary>The file's name as a player would read it.</summary>
    public string FileName => Path.GetFileName(FilePath);

    public string Reason => InnerException!.Message;
}
