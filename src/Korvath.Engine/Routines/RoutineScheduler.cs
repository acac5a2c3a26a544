using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Timing;

namespace Korvath.Engine.Routines;

/// <summary>
/// Runs every timed routine of the app. A new routine runs at once up to its first wait.
/// Each frame, after the behaviours' updates, due routines resume in the order they were started;
/// the routines of a paused scene do not resume.
/// </summary>
public sealed class RoutineScheduler(GameClock clock)
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _due = [];
    private long _order;

    public int Count => _routines.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var home = owner.Owner.Scene ?? throw new InvalidOperationException($"{owner.GetType().Name} is not in a scene");
        var routine = new Routine(owner, body, _order++);
        _routines.Add(routine);
        routine.Advance(home, clock.Frame);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Stop();
    }

    public void Tick()
    {
        _due.Clear();
        foreach (var r in _routines)
            if (!r.IsDone && r.Home is { Paused: false } home && r.IsDue(home, clock.Frame)) _due.Add(r);
        // A routine resumed earlier this frame may have paused a scene: check again.
        foreach (var r in _due)
            if (!r.IsDone && r.Home is { Paused: false } home) r.Advance(home, clock.Frame);
        _routines.RemoveAll(r => r.IsDone);
    }
}
