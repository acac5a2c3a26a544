namespace Korvath.Engine.Platform;

/// <summary>A store that writes through to a file and tells, instead of throwing, when a write fails.</summary>
public interface IWriteFailureSource
{
    /// <summary>Raised with the failure; the value stays in memory and the file keeps its previous content.</summary>
    event Action<FileWriteException>? WriteFailed;
}
