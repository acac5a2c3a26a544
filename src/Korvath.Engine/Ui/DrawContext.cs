using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>Where and how a graphic is drawn this frame.</summary>
public readonly record struct DrawContext(Rect Rect, float Opacity, SpriteLibrary Sprites, ControlLook Look)
{
    /// <summary>Applies the subtree opacity, the tint and the control state to a base colour.</summary>
    public Rgba Shade(Rgba colour, Rgba tint)
    {
        var c = new Rgba((byte)(colour.R * tint.R / 255), (byte)(colour.G * tint.G / 255),
            (byte)(colour.B * tint.B / 255), (byte)(colour.A * tint.A / 255));
        c = Look switch
        {
            ControlLook.Hover => c.Lighten(0.12f),
            ControlLook.Pressed => c.Scale(0.82f),
            ControlLook.Disabled => c.MultiplyAlpha(0.4f),
            _ => c,
        };
        return c.MultiplyAlpha(Opacity);
    }
}
