using System.Collections;

namespace Korvath.Engine.Core;

/// <summary>
/// A read-only view of an object's children whose foreach allocates nothing: layouts walk the
/// children every frame, and the interface's enumerator is boxed on each walk.
/// </summary>
public readonly struct ChildList(List<ScreenObject> children) : IReadOnlyList<ScreenObject>
{
    public int Count => children.Count;

    public ScreenObject this[int index] => children[index];

    public List<ScreenObject>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<ScreenObject> IEnumerable<ScreenObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
