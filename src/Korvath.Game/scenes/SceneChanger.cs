using System.Collections.Immutable;

namespace Korvath.Game.Scenes;

/// <summary>
/// Where every part of the game asks for a scene. One per app run; the listeners are kept in an
/// immutable list swapped by compare-and-swap, so registering is safe against a concurrent change.
/// </summary>
public sealed class SceneChanger
{
    private ImmutableList<Switch> _listeners = [];

    public IReadOnlyList<Switch> SwitchSceneSender => _listeners;

    public void Register(Switch listener) => ImmutableInterlocked.Update(ref _listeners, l => l.Add(listener));

    public void Unregister(Switch listener) => ImmutableInterlocked.Update(ref _listeners, l => l.Remove(listener));

    /// <summary>Hands the number to every listener, in registration order.</summary>
    public void ChangeScene(int scene)
    {
        foreach (var listener in _listeners) listener(scene);
    }
}
