using Korvath.Engine.Platform;

namespace Korvath.Game.Services;

/// <summary>
/// Where every failed save of the run is reported: logged, kept as the last one, and handed to
/// whatever shows it to the player. The game carries on with what it holds in memory.
/// </summary>
public sealed class WriteFailures(ILog log)
{
    public FileWriteException? Last { get; private set; }

    private List<FileWriteException>? _collecting;

    /// <summary>Raised for each failure, except those of writes run under <see cref="Collect"/>.</summary>
    public event Action<FileWriteException>? Reported;

    public void Report(FileWriteException failure)
    {
        Last = failure;
        log.Error(failure.Message);
        if (_collecting is not null) _collecting.Add(failure);
        else Reported?.Invoke(failure);
    }

    /// <summary>Runs the writes and returns their first failure, for a caller that shows it itself.</summary>
    public FileWriteException? Collect(Action writes)
    {
        var outer = _collecting;
        var mine = new List<FileWriteException>();
        _collecting = mine;
        try
        {
            writes();
        }
        finally
        {
            _collecting = outer;
        }
        return mine.FirstOrDefault();
    }
}
