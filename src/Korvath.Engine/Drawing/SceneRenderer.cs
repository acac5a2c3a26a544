using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Drawing;

/// <summary>Paints shown screen objects depth-first: an object's graphics, then its children in sibling order.</summary>
public sealed class SceneRenderer(SpriteLibrary sprites)
{
    public void Draw(IPainter painter, IEnumerable<ScreenObject> layers)
    {
        foreach (var root in layers) Draw(painter, root, 0, 0, 1f, ControlLook.Normal);
    }

    private void Draw(IPainter painter, ScreenObject obj, float ox, float oy, float opacity, ControlLook inherited)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        opacity *= obj.Opacity;
        if (opacity <= 0.003f) return;
        var world = obj.Rect.Offset(ox, oy);
        var look = obj.GetComponent<Selectable>()?.Look ?? inherited;
        var ctx = new DrawContext(world, opacity, sprites, look);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic g) g.Draw(painter, ctx);
        if (obj.Children.Count == 0) return;
        if (obj.ClipChildren) painter.PushClip(world);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Draw(painter, children[i], world.X, world.Y, opacity, look);
        if (obj.ClipChildren) painter.PopClip();
    }
}
