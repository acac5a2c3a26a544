using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>Achievements kept in a file of the data home: progress reports and incremental steps.</summary>
public sealed class FileAchievements : IAchievements, IWriteFailureSource
{
    private readonly string _path;
    private readonly AtomicWriter _writer;
    private readonly AchievementBook _book;

    /// <param name="catalogue">Gives the steps of the incremental ones, so their completion is dated.</param>
    /// <param name="time">Dates the completions; without it none is dated.</param>
    public FileAchievements(string path, CorruptFiles corrupt, AtomicWriter? writer = null, AchievementCatalogue? catalogue = null, TimeProvider? time = null)
    {
        _path = path;
        _writer = writer ?? AtomicWriter.Disk;
        _book = new AchievementBook((catalogue ?? AchievementCatalogue.Empty).StepsOf, () => time?.GetUtcNow());
        var saved = new GoodCopies(corrupt).Read(path, text => RecordBounds.CheckedList(JsonHelper.FromJson<AchievementProgress>(text) ?? []), out _);
        _book.Load(saved ?? []);
    }

    public IReadOnlyDictionary<string, AchievementProgress> All => _book.All;

    public AchievementProgress? Progress(string id) => _book.Get(id);

    public void Report(string id, double progress)
    {
        _book.Report(id, progress);
        Save();
    }

    public void Increment(string id, int steps)
    {
        _book.Increment(id, steps);
        Save();
    }

    public event Action<FileWriteException>? WriteFailed;

    /// <summary>A failed write keeps the progress in memory; the next report writes all of it again.</summary>
    private void Save()
    {
        try
        {
            _writer.WriteAllText(_path, JsonHelper.ToJson(_book.All.Values.ToArray(), prettyPrint: true));
        }
        catch (FileWriteException e) when (WriteFailed is not null)
        {
            WriteFailed(e);
        }
    }
}
