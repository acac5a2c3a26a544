using Korvath.Engine.Core;
using Korvath.Game.State;

namespace Korvath.Game.Daily;

/// <summary>The arena's daily-task counter.</summary>
public sealed class DailyArena : Behaviour
{
    public void ActiveDailyUpdate(int id) => ActiveDailyUpdate(id, GameContext.Of(App).Records);

    /// <summary>Counts into a change that is written later, all at once (a fight's settlement).</summary>
    public void ActiveDailyUpdate(int id, IRecordStore records) => DailyCounting.ActiveDailyUpdate(id, records, App.Log);
}
