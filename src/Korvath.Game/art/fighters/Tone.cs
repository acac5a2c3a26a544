using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Fighters;

/// <summary>The four shades a rounded part is painted with: outline, shadow side, body, highlight.</summary>
internal readonly record struct Tone(Rgba Outline, Rgba Shade, Rgba Fill, Rgba Highlight)
{
    public static Tone Of(Rgba colour, in Finish finish) =>
        new(finish.Apply(colour.Scale(0.38f), 0.45f), finish.Apply(colour.Scale(0.8f)), finish.Apply(colour), finish.Apply(colour.Lighten(0.2f)));
}
