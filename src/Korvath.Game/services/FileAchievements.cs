using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>Achievements kept in a file of the data home: progress reports and incremental steps.</summary>
public sealed class FileAchievements : IAchievements, IWriteFailureSource
{
    private readonly string _path;
    private readonly AtomicWriter _writer;
    private readonly Dictionary<string, AchievementProgress> _byId = [];

    public FileAchievements(string path, CorruptFiles corrupt, AtomicWriter? writer = null)
    {
        _path = path;
        _writer = writer ?? AtomicWriter.Disk;
        var saved = new GoodCopies(corrupt).Read(path, text => RecordBounds.CheckedList(JsonHelper.FromJson<AchievementProgress>(text) ?? []), out _);
        foreach (var a in saved ?? []) _byId[a.id] = a;
    }

    public IReadOnlyDictionary<string, AchievementProgress> All => _byId;

    public void Report(string id, double progress)
    {
        var a = Entry(id);
        a.progress = Math.Max(a.progress, progress);
        Save();
    }

    public void Increment(string id, int steps)
    {
        Entry(id).steps += steps;
        Save();
    }

    private AchievementProgress Entry(string id)
    {
        if (!_byId.TryGetValue(id, out var a)) _byId[id] = a = new AchievementProgress { id = id };
        return a;
    }

    public event Action<FileWriteException>? WriteFailed;

    /// <summary>A failed write keeps the progress in memory; the next report writes all of it again.</summary>
    private void Save()
    {
        try
        {
            _writer.WriteAllText(_path, JsonHelper.ToJson(_byId.Values.ToArray(), prettyPrint: true));
        }
        catch (FileWriteException e) when (WriteFailed is not null)
        {
            WriteFailed(e);
        }
    }
}
