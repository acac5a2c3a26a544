/*
 * Plays clips by computing the pose on demand: no per-frame update runs, and reading Pose
 * evaluates the current clip at the time since it started. Starting a clip first freezes the
 * present pose as the one to blend from.
 */
using Korvath.Engine.Core;

namespace Korvath.Engine.Animation;

/// <summary>
/// An animated figure's player: fires named triggers and plays the matching clip. Unknown triggers
/// are recorded but change nothing on screen.
/// </summary>
public sealed class Animator(IReadOnlyDictionary<string, AnimationClip> clips, int channels, string defaultClip) : Behaviour
{
    private readonly float[] _from = new float[channels];
    private readonly float[] _pose = new float[channels];
    private AnimationClip? _clip;
    private double _started;

    public IReadOnlyList<string> Triggers => _triggers;
    private readonly List<string> _triggers = [];

    /// <summary>
    /// Does not evaluate, so a hand-over to the next clip shows here only after Pose is read or
    /// another clip starts.
    /// </summary>
    public string? CurrentClip => _clip?.Name;

    public event Action<string>? Triggered;

    /// <summary>
    /// Returns the same array each time, overwritten by later evaluations; copy it to keep a pose.
    /// </summary>
    public float[] Pose
    {
        get
        {
            Evaluate();
            return _pose;
        }
    }

    protected internal override void Awake() => Play(defaultClip);

    public void SetTrigger(string trigger)
    {
        _triggers.Add(trigger);
        // The 257th entry drops the oldest 128, leaving 129.
        if (_triggers.Count > 256) _triggers.RemoveRange(0, 128);
        Triggered?.Invoke(trigger);
        Play(trigger);
    }

    private void Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip)) return;
        if (_clip is not null) Evaluate();
        Array.Copy(_pose, _from, _pose.Length);
        _clip = clip;
        _started = Now;
        if (_clip.Keys[0].Time <= 0) clip.Evaluate(0, _from, _pose);
    }

    private double Now => IsAttached && Owner.Scene is not null ? App.Clock.Time : 0;

    private void Evaluate()
    {
        if (_clip is null) return;
        var t = Now - _started;
        if (!_clip.Loop && _clip.Next is { } next && t > _clip.Length && clips.TryGetValue(next, out var following))
        {
            _clip.Evaluate(_clip.Length, _from, _pose);
            Array.Copy(_pose, _from, _pose.Length);
            // Advances by the clip's length, not to the present, so no time is lost: a 1 s clip
            // read at 1.3 s puts its follower at 0.3 s.
            _started += _clip.Length;
            _clip = following;
            t = Now - _started;
        }
        _clip.Evaluate(t, _from, _pose);
    }
}
