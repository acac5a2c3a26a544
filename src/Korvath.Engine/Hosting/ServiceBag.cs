/*
 * Keeps one service per type, keyed by the type argument at the call rather than the object's
 * runtime class. A service stored under an interface is therefore found only through that
 * interface. Storing again under the same type replaces the earlier one.
 */
namespace Korvath.Engine.Hosting;

/// <summary>Game-level services of an app run (localization, platform stand-ins, run-wide state), by type.</summary>
public sealed class ServiceBag
{
    private readonly Dictionary<Type, object> _services = [];

    public T Set<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return service;
    }

    public T Get<T>() where T : class =>
        _services.TryGetValue(typeof(T), out var s) ? (T)s : throw new InvalidOperationException($"No {typeof(T).Name} registered");

    /// <summary>
    /// The factory runs only when the type is missing.
    /// </summary>
    public T GetOrAdd<T>(Func<T> create) where T : class =>
        _services.TryGetValue(typeof(T), out var s) ? (T)s : Set(create());

    public bool TryGet<T>(out T service) where T : class
    {
        var found = _services.TryGetValue(typeof(T), out var s);
        service = found ? (T)s! : null!;
        return found;
    }
}
