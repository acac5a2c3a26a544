using System.Collections;
using Korvath.Engine.Core;

namespace Korvath.Engine.Routines;

/// <summary>A running timed routine: a C# iterator resumed by the scheduler when its wait is over.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Behaviour owner, IEnumerator body, long order)
    {
        Owner = owner;
        Order = order;
        _stack.Push(body);
    }

    public Behaviour Owner { get; }
    internal long Order { get; }
    public bool IsDone { get; private set; }

    internal double ResumeAt { get; set; } = double.NegativeInfinity;
    internal long ResumeFrame { get; set; } = long.MinValue;
    internal Func<bool>? Until { get; set; }
    internal Routine? Awaited { get; set; }

    public void Stop() => IsDone = true;

    /// <summary>Runs the iterator up to its next wait; returns false when it has finished.</summary>
    internal void Advance(double now, long frame)
    {
        ResumeAt = double.NegativeInfinity;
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
                    ResumeAt = now + s.Duration;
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

    internal bool IsDue(double now, long frame)
    {
        if (Awaited is not null) return Awaited.IsDone;
        if (Until is not null) return Until();
        if (ResumeFrame != long.MinValue) return frame >= ResumeFrame;
        // A small tolerance keeps a 2 s wait at exactly 60 frames of 1/30 s.
        return now + 1e-6 >= ResumeAt;
    }
}
