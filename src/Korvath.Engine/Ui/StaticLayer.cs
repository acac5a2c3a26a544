using Korvath.Engine.Core;
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>
/// Marks a subtree that changes only now and then (a window of panels, texts and icons): the
/// renderer hands it to the painter as one layer with a version drawn from what it shows, so a
/// painter may keep its picture until something in it changes — a text, a look, a shown object.
/// </summary>
public sealed class StaticLayer : Component
{
    /// <summary>Names the layer to the painter for the life of the object.</summary>
    public string Key { get; } = "layer/" + Platform.UniqueId.Next();

    /// <summary>A number that changes whenever anything the subtree draws could have changed.</summary>
    public static int Version(ScreenObject obj)
    {
        var hash = new HashCode();
        Add(ref hash, obj, root: true);
        return hash.ToHashCode();
    }

    private static void Add(ref HashCode hash, ScreenObject obj, bool root = false)
    {
        // Drawn over the layer, not into it.
        if (!root && obj.GetComponent<LivePart>() is not null) return;
        hash.Add(obj.ActiveSelf);
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        hash.Add(obj.Rect);
        // The layer's own opacity is applied as its picture is laid down: a fade draws nothing again.
        if (!root) hash.Add(obj.Opacity);
        foreach (var component in obj.Components)
        {
            if (component is Graphic graphic) hash.Add(graphic.Tint);
            hash.Add(component switch
            {
                Text t => HashCode.Combine(t.Content, t.Colour, t.Size, t.Markup, t.Align, t.VAlign),
                Image i => i.SpriteId.GetHashCode(StringComparison.Ordinal),
                Slider s => HashCode.Combine(s.Look, s.Value),
                Selectable s => s.Look.GetHashCode(),
                Panel p => HashCode.Combine(p.Top, p.Bottom, p.Border),
                _ => 0,
            });
        }
        foreach (var child in obj.Children) Add(ref hash, child);
    }
}
