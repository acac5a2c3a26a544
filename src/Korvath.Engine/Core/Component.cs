namespace Korvath.Engine.Core;

/// <summary>Something attached to a screen object: a graphic, a control or a behaviour.</summary>
public abstract class Component
{
    private ScreenObject? _owner;

    public ScreenObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    public bool IsAttached => _owner is not null;

    internal void Attach(ScreenObject owner) => _owner = owner;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
}
