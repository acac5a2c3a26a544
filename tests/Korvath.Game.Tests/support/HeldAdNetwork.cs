using Korvath.Game.Services;

namespace Korvath.Game.Tests.Support;

/// <summary>An ad network whose shows end only when the test says so: an ad still playing while its scene goes.</summary>
public sealed class HeldAdNetwork : IAdNetwork
{
    private readonly List<Action<bool>> _loads = [];
    private readonly List<Action<AdResult>> _shows = [];

    public void Load(string unit, Action<bool> loaded) => _loads.Add(loaded);

    public void Show(string unit, Action<AdResult> ended) => _shows.Add(ended);

    public void AnswerLoads(bool loaded)
    {
        foreach (var answer in _loads.ToArray()) answer(loaded);
        _loads.Clear();
    }

    /// <summary>Answers only the oldest pending load.</summary>
    public void AnswerOldest(bool loaded)
    {
        var answer = _loads[0];
        _loads.RemoveAt(0);
        answer(loaded);
    }

    public void EndShows(AdResult result)
    {
        foreach (var end in _shows.ToArray()) end(result);
        _shows.Clear();
    }
}
