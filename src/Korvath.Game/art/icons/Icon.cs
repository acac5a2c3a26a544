using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Icons;

/// <summary>The tint of an icon applied to one of its colours (opacity and the control's look come in the tint).</summary>
internal static class Icon
{
    public static Rgba Shade(Rgba colour, Rgba tint) =>
        new((byte)(colour.R * tint.R / 255), (byte)(colour.G * tint.G / 255), (byte)(colour.B * tint.B / 255), (byte)(colour.A * tint.A / 255));
}
