using Korvath.Engine.Animation;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Fight;

/// <summary>One fighter's figure in the arena: fires animation triggers and shows or hides the figure.</summary>
public sealed class ArenaAnimationController : Behaviour
{
    public string role = "Player";

    private Animator? _animator;
    private readonly List<string> _fired = [];
    private long _lastFrame = -1;
    private string _lastTrigger = "";

    /// <summary>Every trigger fired, in order.</summary>
    public IReadOnlyList<string> Fired => _fired;

    public string LastTrigger => _fired.Count > 0 ? _fired[^1] : "";

    protected override void Start() => _animator = GetComponent<Animator>();

    public void PunchAnimation(string title)
    {
        _fired.Add(title);
        _animator ??= GetComponent<Animator>();
        var frame = App.Clock.Frame;
        // An escape fires "standup" and then, in the same exchange, the ground technique it escaped:
        // the figure keeps getting up instead of lying down again.
        var keepStandingUp = frame == _lastFrame && _lastTrigger == "standup" && Techniques.IsGround(title);
        _lastFrame = frame;
        _lastTrigger = title;
        if (!keepStandingUp) _animator?.SetTrigger(title);
    }

    public void Opaque() => SetTint(Rgba.White);

    public void Transparent() => SetTint(new Rgba(255, 255, 255, 0));

    public bool Visible => (GetComponent<Graphic>()?.Tint.A ?? 255) > 0;

    private void SetTint(Rgba tint)
    {
        if (GetComponent<Graphic>() is { } graphic) graphic.Tint = tint;
    }
}
