using System.Collections;
using Korvath.Engine.Hosting;
using Korvath.Engine.Routines;

namespace Korvath.Engine.Core;

/// <summary>
/// Game logic attached to a screen object. Lifecycle: Awake once when first live and shown,
/// OnEnable/OnDisable as it is shown and hidden, Start before its first Update, OnDestroy last.
/// Hiding the object stops its timed routines; disabling only the behaviour does not.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken { get; set; }
    internal bool Running { get; set; }
    internal bool Started { get; set; }
    internal bool DestroyedFlag { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Owner.Scene?.OnBehaviourEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => Running;

    public App App => Owner.Scene?.App ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene");

    public Routine StartRoutine(IEnumerator routine) => App.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => App.Routines.StopAll(this);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }
}
