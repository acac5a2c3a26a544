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
        hash.Add(obj.ActiveSelf);
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        hash.Add(obj.Rect);
        // The layer's own opacity is applied as its picture is laid down: a fade draws nothing again.
        if (!root) hash.Add(obj.Opacity);
        foreach (var component in obj.Components)
        {
            if (component is Graphic graphic) hash.Add(graphic.Tint);
            switch (component)
            {
                case Text text:
                    hash.Add(text.Content);
                    hash.Add(text.Colour);
                    hash.Add(text.Size);
                    hash.Add(text.Markup);
                    hash.Add(text.Align);
                    hash.Add(text.VAlign);
                    break;
                case Image image:
                    hash.Add(image.SpriteId);
                    break;
                case Slider slider:
                    hash.Add(slider.Look);
                    hash.Add(slider.Value);
                    break;
                case Selectable selectable:
                    hash.Add(selectable.Look);
                    break;
                case Panel panel:
                    hash.Add(panel.Top);
                    hash.Add(panel.Bottom);
                    hash.Add(panel.Border);
                    break;
            }
        }
        foreach (var child in obj.Children) Add(ref hash, child);
    }
}
