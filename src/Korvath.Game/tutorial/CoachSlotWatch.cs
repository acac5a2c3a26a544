using Korvath.Engine.Core;
using Korvath.Game.Training;

namespace Korvath.Game.Tutorial;

/// <summary>
/// Tells the tutorial what became of the slot it walks through, whatever caused it: a coach hired
/// into it, its training over (boosted or on its own), its points collected.
/// </summary>
public sealed class CoachSlotWatch(ActiveTraneUI slot, MainTutorial tutorial) : Behaviour
{
    private ActiveTraneUI.State _seen = slot.state;

    protected override void Update()
    {
        var now = slot.state;
        if (now == _seen) return;
        var was = _seen;
        _seen = now;
        if (now == ActiveTraneUI.State.Buy) tutorial.HireCoach();
        else if (was == ActiveTraneUI.State.Buy && now == ActiveTraneUI.State.Complete) tutorial.TrainingDone();
        else if (was == ActiveTraneUI.State.Complete) tutorial.GetPoint();
    }
}
