namespace Korvath.Game.Services;

/// <summary>
/// An ad network for tests: loads wait until the test answers them; a show ends at once with
/// <see cref="NextResult"/>.
/// </summary>
public sealed class MemoryAdNetwork : IAdNetwork
{
    private readonly List<Action<bool>> _pending = [];

    public List<string> Loads { get; } = [];
    public List<string> Shows { get; } = [];
    public AdResult NextResult { get; set; } = AdResult.Finished;
    public int PendingLoads => _pending.Count;

    public void Load(string unit, Action<bool> loaded)
    {
        Loads.Add(unit);
        _pending.Add(loaded);
    }

    public void Show(string unit, Action<AdResult> ended)
    {
        Shows.Add(unit);
        ended(NextResult);
    }

    /// <summary>Answers every pending load, oldest first.</summary>
    public void AnswerLoads(bool loaded)
    {
        var answers = _pending.ToArray();
        _pending.Clear();
        foreach (var answer in answers) answer(loaded);
    }
}
