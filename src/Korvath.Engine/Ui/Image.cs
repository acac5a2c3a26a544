using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>Shows a sprite of the sprite library, tinted; a missing sprite draws a flat box of the tint.</summary>
public sealed class Image : Graphic
{
    public Image() { }

    public Image(string spriteId, Rgba? tint = null)
    {
        SpriteId = spriteId;
        Tint = tint ?? Rgba.White;
    }

    public string SpriteId { get; set; } = "";

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var tint = ctx.Shade(Rgba.White, Tint);
        if (tint.A == 0) return;
        if (SpriteId.Length > 0 && ctx.Sprites.TryGet(SpriteId, out var sprite))
        {
            if (sprite is IStaticSprite) painter.Cached(SpriteId, ctx.Rect, tint, sprite.Draw, opaque: sprite is IOpaqueSprite && tint.A == 255);
            else sprite.Draw(painter, ctx.Rect, tint);
        }
        else
            painter.FillRect(ctx.Rect, tint);
    }
}
