using System.Collections;
using Korvath.Engine.Core;

namespace Korvath.Engine.Routines;

/// <summary>
/// A running timed routine: a C# iterator resumed by the scheduler when its wait is over. Waits run
/// on the clock of the owner's scene and are absolute: a seconds-wait is due at its start plus its
/// duration, and the wait after it starts at that due time, so chains of waits do not drift.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private SceneMoment? _due;

    internal Routine(Behaviour owner, IEnumerator body, long order)
    {
        Owner = owner;
        Order = order;
        _stack.Push(body);
    }

    public Behaviour Owner { get; }
    internal long Order { get; }
    public bool IsDone { get; private set; }

    /// <summary>The scene whose clock the routine runs on: its owner's.</summary>
    internal Scene? Home => Owner.IsAttached ? Owner.Owner.Scene : null;

    internal long ResumeFrame { get; set; } = long.MinValue;
    internal Func<bool>? Until { get; set; }
    internal Routine? Awaited { get; set; }

    public void Stop() => IsDone = true;

    /// <summary>Runs the iterator up to its next wait; marks the routine done when it has finished.</summary>
    internal void Advance(Scene home, long frame)
    {
        // Back from a seconds-wait, the next wait starts when that one was due; otherwise now.
        var start = _due is { } due ? due.On(home).At : home.Time;
        _due = null;
        ResumeFrame = long.MinValue;
        Until = null;
        Awaited = null;
        while (!IsDone && _stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                case Wait.FrameWait:
                    ResumeFrame = frame + 1;
                    return;
                case Wait.SecondsWait s:
                    _due = new SceneMoment(home, start + s.Duration);
                    return;
                case Wait.UntilWait u:
                    if (u.Condition()) continue;
                    Until = u.Condition;
                    return;
                case Routine r:
                    if (r.IsDone) continue;
                    Awaited = r;
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                default:
                    ResumeFrame = frame + 1;
                    return;
            }
        }
        IsDone = true;
    }

    internal bool IsDue(Scene home, long frame)
    {
        if (Awaited is not null) return Awaited.IsDone;
        if (Until is not null) return Until();
        if (ResumeFrame != long.MinValue) return frame >= ResumeFrame;
        if (_due is not { } due) return true;
        _due = due = due.On(home);
        // A small tolerance keeps a 2 s wait at exactly 60 frames of 1/30 s.
        return home.Time + 1e-6 >= due.At;
    }
}
