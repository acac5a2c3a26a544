using Korvath.Engine.Core;

namespace Korvath.Engine.Tweens;

/// <summary>
/// A value animation stored as absolute start and end times on its scene's game clock and evaluated
/// at the current time, so stepping a test clock forward lands exactly on the end value.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> _apply;
    private readonly List<Action> _onComplete = [];
    private Func<Tween>? _then;
    private SceneMoment _start;

    internal Tween(SceneMoment start, double duration, Action<float> apply, ScreenObject? target, Easing easing)
    {
        _start = start;
        Duration = duration;
        _apply = apply;
        Target = target;
        Easing = easing;
    }

    /// <summary>When the tween started, on its scene's clock.</summary>
    public double Start => _start.At;
    public double Duration { get; }
    public double End => Start + Duration;
    public Easing Easing { get; }
    public bool IsDone { get; private set; }
    internal ScreenObject? Target { get; }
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

    internal void Evaluate(Scene home)
    {
        if (IsDone) return;
        if (Target is { IsDestroyed: true })
        {
            IsDone = true;
            return;
        }
        _start = _start.On(home);
        var now = home.Time;
        var t = Duration <= 0 ? 1f : (float)Math.Clamp((now - Start) / Duration, 0, 1);
        _apply(EasingFunctions.Apply(Easing, t));
        if (now + 1e-6 < End) return;
        IsDone = true;
        foreach (var a in _onComplete) a();
        if (_then is not null && Engine is not null)
            Engine.Evaluate(Engine.WithStartAt(_start with { At = End }, _then));
    }
}
