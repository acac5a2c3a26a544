using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Drawing;

/// <summary>Paints shown screen objects depth-first: an object's graphics, then its children in sibling order.</summary>
public sealed class SceneRenderer(SpriteLibrary sprites)
{
    private const float LayerMargin = 16;

    public void Draw(IPainter painter, IEnumerable<ScreenObject> layers)
    {
        foreach (var root in layers) Draw(painter, root, 0, 0, 1f, ControlLook.Normal);
    }

    private void Draw(IPainter painter, ScreenObject obj, float ox, float oy, float opacity, ControlLook inherited, bool inLayer = false)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        opacity *= obj.Opacity;
        if (opacity <= 0.003f) return;
        if (!inLayer && obj.GetComponent<StaticLayer>() is { } layer)
        {
            // A margin round the layer keeps the soft shadows its panels cast beyond its edges.
            var at = obj.Rect.Offset(ox, oy).Inflate(LayerMargin);
            painter.Layer(layer.Key, StaticLayer.Version(obj), at, opacity,
                (p, r) => Draw(p, obj, r.X + LayerMargin - obj.Rect.X, r.Y + LayerMargin - obj.Rect.Y, 1f / obj.Opacity, inherited, inLayer: true));
            var at0 = obj.Rect.Offset(ox, oy);
            DrawLive(painter, obj, at0.X, at0.Y, opacity, obj.GetComponent<Selectable>()?.Look ?? inherited);
            return;
        }
        // A live part of a layer is drawn over it (below), not into its picture.
        if (inLayer && obj.GetComponent<LivePart>() is not null) return;
        var own = obj.GetComponent<Selectable>()?.Look;
        var look = own ?? inherited;
        // A pressed control sinks a pixel, with everything on it.
        var world = obj.Rect.Offset(ox, oy + (own == ControlLook.Pressed ? 1 : 0));
        var ctx = new DrawContext(world, opacity, sprites, look);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic g) g.Draw(painter, ctx);
        if (obj.Children.Count == 0) return;
        if (obj.ClipChildren) painter.PushClip(world);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Draw(painter, children[i], world.X, world.Y, opacity, look, inLayer);
        if (obj.ClipChildren) painter.PopClip();
    }

    /// <summary>
    /// The live parts of a layer's subtree, drawn in place over its picture: <paramref name="x"/>,
    /// <paramref name="y"/>, <paramref name="opacity"/> and <paramref name="look"/> are those of <paramref name="parent"/>.
    /// </summary>
    private void DrawLive(IPainter painter, ScreenObject parent, float x, float y, float opacity, ControlLook look)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            if (child.GetComponent<LivePart>() is not null)
            {
                Draw(painter, child, x, y, opacity, look);
                continue;
            }
            var own = child.GetComponent<Selectable>()?.Look;
            var world = child.Rect.Offset(x, y + (own == ControlLook.Pressed ? 1 : 0));
            if (child.Children.Count > 0) DrawLive(painter, child, world.X, world.Y, opacity * child.Opacity, own ?? look);
        }
    }
}
