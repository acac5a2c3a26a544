using Korvath.Engine.Ui;

namespace Korvath.Engine.Input;

/// <summary>
/// Holds the input of the whole app to a few named controls and keys (the tutorial's highlighted
/// control): clicks anywhere else, typing into other fields, other keys and scrolling do nothing.
/// An allowed control takes its click even under a dimming cover. A scene load ends it.
/// </summary>
public sealed class Modal
{
    private readonly HashSet<Selectable> _controls = [];
    private readonly HashSet<Key> _keys = [];

    public bool IsActive { get; private set; }

    public IReadOnlyCollection<Selectable> Controls => _controls;

    /// <summary>Starts (or goes on) holding input; these controls replace the ones allowed before.</summary>
    public void Allow(params Selectable[] controls)
    {
        IsActive = true;
        _controls.Clear();
        _controls.UnionWith(controls);
    }

    /// <summary>Starts (or goes on) holding input; these keys replace the ones allowed before.</summary>
    public void AllowKeys(params Key[] keys)
    {
        IsActive = true;
        _keys.Clear();
        _keys.UnionWith(keys);
    }

    public void End()
    {
        IsActive = false;
        _controls.Clear();
        _keys.Clear();
    }

    internal bool Lets(Selectable? control) => !IsActive || (control is not null && _controls.Contains(control));

    internal bool Lets(Key key) => !IsActive || _keys.Contains(key);
}
