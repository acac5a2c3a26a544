using Korvath.Engine.Core;
using Korvath.Engine.Hosting;

namespace Korvath.Engine.Layers;

/// <summary>
/// A named layer above the scene (windows, popups, the tutorial overlay). It has its own scene, so
/// the behaviours of its windows keep running while the scene below is paused. Its open windows
/// stack: the last opened is on top. The scene load that replaces the screen clears the layer.
/// </summary>
public sealed class Layer
{
    private readonly List<ScreenObject> _open = [];

    internal Layer(App app, string name, bool onBackStack)
    {
        Scene = new Scene(app, -1, name);
        Scene.GoLive();
        OnBackStack = onBackStack;
    }

    public string Name => Scene.Name;
    public Scene Scene { get; }
    public ScreenObject Root => Scene.Root;

    /// <summary>When set, Escape closes this layer's top window.</summary>
    public bool OnBackStack { get; }

    /// <summary>The open windows, first opened first; hidden or destroyed ones have left.</summary>
    public IReadOnlyList<ScreenObject> OpenWindows
    {
        get
        {
            _open.RemoveAll(w => w.IsDestroyed || !w.ActiveSelf || w.Parent != Root);
            return _open;
        }
    }

    public ScreenObject? Top => OpenWindows.Count > 0 ? _open[^1] : null;

    /// <summary>Raised after a window was closed (and hidden).</summary>
    public event Action<ScreenObject>? Closed;

    /// <summary>Shows the window on top of this layer; it moves here from wherever it was built.</summary>
    public ScreenObject Open(ScreenObject window)
    {
        if (window.Parent != Root) Root.Add(window);
        window.SetAsLastSibling();
        _open.Remove(window);
        _open.Add(window);
        window.SetActive(true);
        return window;
    }

    /// <summary>Hides the window, which stays on the layer to be opened again; false when it was not open.</summary>
    public bool Close(ScreenObject window)
    {
        if (!OpenWindows.Contains(window)) return false;
        _open.Remove(window);
        window.SetActive(false);
        Closed?.Invoke(window);
        return true;
    }

    public bool CloseTop() => Top is { } top && Close(top);

    /// <summary>The screen changed: the windows of the old one go without their close events.</summary>
    internal void Clear()
    {
        _open.Clear();
        Root.DestroyChildren();
        Scene.Paused = false;
    }
}
