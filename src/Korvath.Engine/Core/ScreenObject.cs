/*
 * Keeps the tree of nodes that a Scene draws its behaviours from, and tells that scene when nodes
 * are added, shown, hidden or destroyed. Position, opacity and visibility are stored relative to
 * the parent and worked out by walking up on each read, so moving or hiding a parent needs no
 * update below it. The scene runs the lifecycle calls in response, which means that adding,
 * showing or destroying a node can run behaviour code before the call returns.
 */
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Core;

/// <summary>
/// A named node of a scene: an active flag, a rectangle relative to its parent, an opacity that
/// multiplies down the tree, children in draw order (first drawn first) and components.
/// </summary>
public sealed class ScreenObject
{
    private readonly List<ScreenObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public ScreenObject(string name, Rect rect = default)
    {
        Name = name;
        Rect = rect;
    }

    public string Name { get; set; }

    /// <summary>Position and size relative to the parent's top-left corner.</summary>
    public Rect Rect { get; set; }

    /// <summary>Opacity of this subtree, 0..1, multiplied into every graphic below.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>When set, the object stops clicks from reaching what lies under it.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>When set, children are clipped to this object's rectangle (scrolling lists, logs).</summary>
    public bool ClipChildren { get; set; }

    public ScreenObject? Parent { get; private set; }

    public Scene? Scene { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// A view of the live list, not a copy: adding or removing a child inside a foreach over it
    /// makes the enumerator throw.
    /// </summary>
    public ChildList Children => new(_children);

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// A node without a parent counts as active by its own flag, even when it belongs to no scene.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Parent is null || Parent.ActiveInHierarchy);

    /// <summary>
    /// Adds up the offsets of the ancestors: a child at (10, 5) in a parent at (100, 50) lands at
    /// (110, 55).
    /// </summary>
    public Rect WorldRect
    {
        get
        {
            var r = Rect;
            for (var p = Parent; p is not null; p = p.Parent)
                r = r.Offset(p.Rect.X, p.Rect.Y);
            return r;
        }
    }

    public float WorldOpacity
    {
        get
        {
            var o = Opacity;
            for (var p = Parent; p is not null; p = p.Parent)
                o *= p.Opacity;
            return o;
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        var isActive = ActiveInHierarchy;
        // Reports only a change in effective visibility. Under a hidden parent just the flag
        // changes, and the behaviours hear of it when that parent is shown.
        if (wasActive != isActive) Scene?.OnActivationChanged(this, isActive);
    }

    public ScreenObject Add(ScreenObject child)
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        var previous = child.Scene;
        // The old scene lets go first, then the whole subtree gets its new scene, and only then is
        // it announced, because Awake may run during the announcement and needs App through Scene.
        if (previous != Scene)
        {
            previous?.OnSubtreeRemoved(child);
            child.SetSceneRecursive(Scene);
            Scene?.OnSubtreeAdded(child);
        }
        return child;
    }

    public ScreenObject AddChild(string name, Rect rect) => Add(new ScreenObject(name, rect));

    public T AddComponent<T>(T component) where T : Component
    {
        // Attached before the scene is told, since a live scene may call Awake at once. Awake thus
        // runs before this method returns and cannot see properties set afterwards.
        component.Attach(this);
        _components.Add(component);
        Scene?.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    /// <summary>
    /// Lazy, parents before children. The flag of each visited node is checked, but not those of
    /// ancestors above the starting node.
    /// </summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeSelf) yield break;
        foreach (var c in _components)
            if (c is T t) yield return t;
        // The copy lets a caller add or remove children while enumerating.
        foreach (var child in _children.ToArray())
            foreach (var t in child.GetComponentsInChildren<T>(includeInactive))
                yield return t;
    }

    /// <summary>Depth-first search of the subtree (this object excluded), shown or hidden.</summary>
    public ScreenObject? Find(string name)
    {
        // An earlier child's whole subtree is searched before the next sibling, so with duplicate
        // names a deep match can win over a direct child.
        foreach (var child in _children)
        {
            if (child.Name == name) return child;
            var found = child.Find(name);
            if (found is not null) return found;
        }
        return null;
    }

    public ScreenObject FindRequired(string name) =>
        Find(name) ?? throw new InvalidOperationException($"'{Name}' has no child '{name}'");

    public IEnumerable<ScreenObject> Descendants()
    {
        foreach (var child in _children)
        {
            yield return child;
            foreach (var d in child.Descendants()) yield return d;
        }
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        var list = Parent._children;
        list.Remove(this);
        // The index is clamped after removal, so it refers to the list without this node: among
        // three siblings, int.MaxValue becomes 2, drawn last.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Removes the subtree at once; its behaviours are disabled and destroyed first.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        // Must come before the marking and unlinking: OnDisable and OnDestroy still find the node
        // active in its tree, with its parent and scene in place.
        Scene?.OnDestroying(this);
        MarkDestroyed();
        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        // Iterates over a copy because Destroy removes each child from the list.
        foreach (var child in _children.ToArray()) child.Destroy();
    }

    /// <summary>
    /// Marks descendants too, so a reference held to any of them also reads as destroyed and
    /// inactive.
    /// </summary>
    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children) child.MarkDestroyed();
    }

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children) child.SetSceneRecursive(scene);
    }

    public override string ToString() => Name;
}
