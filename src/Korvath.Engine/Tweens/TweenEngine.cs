using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Timing;

namespace Korvath.Engine.Tweens;

/// <summary>Holds every running tween and evaluates them once per frame.</summary>
public sealed class TweenEngine(GameClock clock)
{
    private readonly List<Tween> _tweens = [];
    private double? _startOverride;

    public int Count => _tweens.Count;

    /// <summary>Animates t from 0 to 1 over the duration, feeding it to <paramref name="apply"/>.</summary>
    public Tween Run(double duration, Action<float> apply, ScreenObject? target = null, Easing easing = Easing.Linear)
    {
        var start = _startOverride ?? clock.Time;
        Func<bool>? alive = target is null ? null : () => !target.IsDestroyed;
        var tween = new Tween(start, duration, apply, alive, easing) { Engine = this };
        _tweens.Add(tween);
        return tween;
    }

    public Tween Colour(Func<Rgba> get, Action<Rgba> set, Rgba to, double duration, ScreenObject? target = null, Easing easing = Easing.Linear)
    {
        Rgba? from = null;
        return Run(duration, t =>
        {
            from ??= get();
            set(Rgba.Lerp(from.Value, to, t));
        }, target, easing);
    }

    public Tween Float(Func<float> get, Action<float> set, float to, double duration, ScreenObject? target = null, Easing easing = Easing.Linear)
    {
        float? from = null;
        return Run(duration, t =>
        {
            from ??= get();
            set(from.Value + (to - from.Value) * t);
        }, target, easing);
    }

    internal Tween WithStartAt(double start, Func<Tween> make)
    {
        _startOverride = start;
        try { return make(); }
        finally { _startOverride = null; }
    }

    public void Tick()
    {
        for (var i = 0; i < _tweens.Count; i++) _tweens[i].Evaluate(clock.Time);
        _tweens.RemoveAll(t => t.IsDone);
    }
}
