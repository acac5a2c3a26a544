namespace Korvath.Engine.Tweens;

/// <summary>
/// A value animation stored as absolute start and end times on the game clock and evaluated at the
/// current time, so stepping a test clock forward lands exactly on the end value.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> _apply;
    private readonly List<Action> _onComplete = [];
    private Func<Tween>? _then;

    internal Tween(double start, double duration, Action<float> apply, Func<bool>? alive, Easing easing)
    {
        Start = start;
        Duration = duration;
        _apply = apply;
        Alive = alive;
        Easing = easing;
    }

    public double Start { get; }
    public double Duration { get; }
    public double End => Start + Duration;
    public Easing Easing { get; }
    public bool IsDone { get; private set; }
    internal Func<bool>? Alive { get; }
    internal TweenEngine? Engine { get; set; }

    public Tween OnComplete(Action action)
    {
        _onComplete.Add(action);
        return this;
    }

    /// <summary>Chains a tween that starts when this one ends (at this one's end time).</summary>
    public Tween Then(Func<Tween> next)
    {
        _then = next;
        return this;
    }

    public void Kill() => IsDone = true;

    internal void Evaluate(double now)
    {
        if (IsDone) return;
        if (Alive is not null && !Alive())
        {
            IsDone = true;
            return;
        }
        var t = Duration <= 0 ? 1f : (float)Math.Clamp((now - Start) / Duration, 0, 1);
        _apply(EasingFunctions.Apply(Easing, t));
        if (now + 1e-6 < End) return;
        IsDone = true;
        foreach (var a in _onComplete) a();
        if (_then is not null && Engine is not null)
        {
            var next = Engine.WithStartAt(End, _then);
            next.Evaluate(now);
        }
    }
}
