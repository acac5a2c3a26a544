using Korvath.Engine.Randomness;
using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>The day's five coaches and their file "/coach.json".</summary>
public sealed class CoachMarket(IRecordStore records, IRandom random, Func<int> agentLevel)
{
    /// <summary>The market as last drawn or read; card index = list index.</summary>
    public List<Trane> coachList = [];

    /// <summary>Draws five new coaches and replaces the list whole, hired marks included.</summary>
    public void CreateCoachData()
    {
        coachList = [.. CoachDraw.Draw(random, agentLevel())];
        SaveTrainData();
    }

    public void SaveTrainData() => SaveTrainData(records);

    public void SaveTrainData(IRecordStore store) => store.Write(SaveFiles.Coach, new CoachData { fighters = coachList });

    /// <summary>Reads the market for its screen; a list lost with no good copy left is drawn again rather than shown empty.</summary>
    public IReadOnlyList<Trane> Read()
    {
        var saved = records.ReadList<Trane>(SaveFiles.Coach);
        if (saved is null) CreateCoachData();
        else coachList = [.. saved];
        return coachList;
    }
}
