using Korvath.Engine.Core;
using Korvath.Engine.Hosting;

namespace Korvath.Engine.Layers;

/// <summary>
/// The layers between the scene and the transition cover, bottom to top: windows, popups, the
/// tutorial overlay. Windows and popups form the back stack that Escape unwinds, topmost first,
/// before the scene's own way back; the tutorial is closed by the tutorial, not by Escape.
/// </summary>
public sealed class Overlays
{
    internal Overlays(App app)
    {
        Windows = new Layer(app, "Windows", onBackStack: true);
        Popups = new Layer(app, "Popups", onBackStack: true);
        Tutorial = new Layer(app, "Tutorial", onBackStack: false);
        InOrder = [Windows, Popups, Tutorial];
    }

    public Layer Windows { get; }
    public Layer Popups { get; }
    public Layer Tutorial { get; }

    /// <summary>Bottom to top.</summary>
    public IReadOnlyList<Layer> InOrder { get; }

    /// <summary>The window Escape would close: the top one of the highest back-stack layer with one open.</summary>
    public ScreenObject? Top => BackStackTop()?.Top;

    public bool CloseTop() => BackStackTop()?.CloseTop() ?? false;

    internal void Clear()
    {
        foreach (var layer in InOrder) layer.Clear();
    }

    private Layer? BackStackTop()
    {
        for (var i = InOrder.Count - 1; i >= 0; i--)
            if (InOrder[i].OnBackStack && InOrder[i].Top is not null) return InOrder[i];
        return null;
    }
}
