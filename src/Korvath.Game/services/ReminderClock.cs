using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;

namespace Korvath.Game.Services;

/// <summary>Hands reminders to the desktop when their time comes: those missed while the game was closed at the start, then every second.</summary>
public sealed class ReminderClock : Behaviour
{
    public const double Every = 1;

    protected override void Start()
    {
        GameContext.Of(App).Reminders.Deliver(App.Wall.GetUtcNow(), atStart: true);
        StartRoutine(Watch());
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(Every);
            GameContext.Of(App).Reminders.Deliver(App.Wall.GetUtcNow(), atStart: false);
        }
    }
}
