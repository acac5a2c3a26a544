using Korvath.Engine.Core;
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>A component that paints its screen object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the colours of the graphic; the fades animate it.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    public abstract void Draw(IPainter painter, in DrawContext context);
}
