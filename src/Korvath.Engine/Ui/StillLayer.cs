using Korvath.Engine.Core;
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>
/// Pictures and panel looks that stay put, painted once into one opaque cached layer and copied
/// each frame. The owners of the looks keep their places in the tree and their children draw as
/// usual; moving, hiding or fading an owner paints the layer anew.
/// </summary>
public sealed class StillLayer : Graphic
{
    private readonly string _key;
    private readonly List<(string Sprite, Rect Rect)> _pictures = [];
    private readonly List<(ScreenObject Owner, Graphic Look)> _looks = [];
    private readonly Action<IPainter, Rect, Rgba> _paint;
    private SpriteLibrary? _sprites;
    private Rect _origin;
    private int? _signature;
    private string _cacheKey;

    public StillLayer(string key)
    {
        _key = key;
        _cacheKey = key;
        _paint = Paint;
    }

    /// <summary>A sprite of the library, painted first, in the order added, at a rectangle of the canvas.</summary>
    public StillLayer Picture(string spriteId, Rect rect)
    {
        _pictures.Add((spriteId, rect));
        return this;
    }

    /// <summary>The look of <paramref name="owner"/>, painted over the pictures while the owner is shown; the owner itself carries no copy of it.</summary>
    public void Look(ScreenObject owner, Graphic look) => _looks.Add((owner, look));

    /// <summary>The key the layer is cached under now: it changes whenever what the layer shows does.</summary>
    public string CacheKey
    {
        get
        {
            var signature = Signature();
            if (signature != _signature)
            {
                _signature = signature;
                _cacheKey = $"{_key}#{signature:x8}";
            }
            return _cacheKey;
        }
    }

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        _sprites = ctx.Sprites;
        _origin = ctx.Rect;
        painter.Cached(CacheKey, ctx.Rect, Rgba.White, _paint, opaque: true);
    }

    private void Paint(IPainter painter, Rect r, Rgba tint)
    {
        var dx = r.X - _origin.X;
        var dy = r.Y - _origin.Y;
        foreach (var (id, rect) in _pictures)
            if (_sprites!.TryGet(id, out var sprite)) sprite.Draw(painter, rect.Offset(dx, dy), tint);
        foreach (var (owner, look) in _looks)
        {
            if (!Shown(owner, out var opacity)) continue;
            look.Draw(painter, new DrawContext(owner.WorldRect.Offset(dx, dy), opacity, _sprites!, ControlLook.Normal));
        }
    }

    private int Signature()
    {
        var hash = new HashCode();
        foreach (var (owner, _) in _looks)
        {
            var shown = Shown(owner, out var opacity);
            hash.Add(shown);
            if (!shown) continue;
            hash.Add(owner.WorldRect);
            hash.Add(opacity);
        }
        return hash.ToHashCode();
    }

    // As the scene renderer decides: shown in the hierarchy and not faded out.
    private static bool Shown(ScreenObject owner, out float opacity)
    {
        opacity = owner.WorldOpacity;
        return owner.ActiveInHierarchy && opacity > 0.003f;
    }
}
