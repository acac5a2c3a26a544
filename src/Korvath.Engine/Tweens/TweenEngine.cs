using Korvath.Engine.Core;
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Tweens;

/// <summary>
/// Holds every running tween and evaluates them once per frame. A tween runs on the clock of its
/// target's scene (so it holds while that scene is paused); one without a target, or whose target is
/// not in a live scene, runs on the clock of <paramref name="fallback"/>.
/// </summary>
public sealed class TweenEngine(Scene fallback)
{
    private readonly List<Tween> _tweens = [];
    private SceneMoment? _startOverride;

    public int Count => _tweens.Count;

    /// <summary>Animates t from 0 to 1 over the duration, feeding it to <paramref name="apply"/>.</summary>
    public Tween Run(double duration, Action<float> apply, ScreenObject? target = null, Easing easing = Easing.Linear)
    {
        var home = HomeOf(target);
        var start = _startOverride?.On(home) ?? new SceneMoment(home, home.Time);
        var tween = new Tween(start, duration, apply, target, easing) { Engine = this };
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

    internal Tween WithStartAt(SceneMoment start, Func<Tween> make)
    {
        _startOverride = start;
        try { return make(); }
        finally { _startOverride = null; }
    }

    public void Tick()
    {
        for (var i = 0; i < _tweens.Count; i++) Evaluate(_tweens[i]);
        _tweens.RemoveAll(t => t.IsDone);
    }

    internal void Evaluate(Tween tween)
    {
        var home = HomeOf(tween.Target);
        if (!home.Paused) tween.Evaluate(home);
    }

    private Scene HomeOf(ScreenObject? target) => target?.Scene is { IsLive: true } scene ? scene : fallback;
}
