using Korvath.Engine.Core;

namespace Korvath.Game.Daily;

/// <summary>The arena's daily-task counter.</summary>
public sealed class DailyArena : Behaviour
{
    public void ActiveDailyUpdate(int id) => DailyCounting.ActiveDailyUpdate(id, GameContext.Of(App).Records, App.Log);
}
