using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>
/// The tones of one material under fight-night light: a cool rim from behind, a deep and a mid
/// shadow on the far side, the lit base and a warm highlight from the key light.
/// </summary>
internal readonly record struct Ramp(Rgba Rim, Rgba Deep, Rgba Mid, Rgba Base, Rgba Light)
{
    private static readonly Rgba RimLight = new(196, 220, 255);
    private static readonly Rgba ShadowTint = new(34, 30, 62);
    private static readonly Rgba KeyLight = new(255, 238, 220);

    public static Ramp Of(Rgba colour) => new(
        Rgba.Lerp(colour, RimLight, 0.4f),
        Rgba.Lerp(colour.Scale(0.5f), ShadowTint, 0.3f),
        Rgba.Lerp(colour.Scale(0.76f), ShadowTint, 0.12f),
        colour,
        Rgba.Lerp(colour, KeyLight, 0.22f));

    /// <summary>The tones from the rim inwards to the lit base, one for each band of a <see cref="LitVolume"/>.</summary>
    public Rgba[] Bands => [Rim, Deep, Mid, Rgba.Lerp(Mid, Base, 0.5f), Base];

    /// <summary>The same ramp darkened, for a part turned away from the key light.</summary>
    public Ramp Dim(float factor) =>
        new(Rim.Scale(factor), Deep.Scale(factor), Mid.Scale(factor), Base.Scale(factor), Light.Scale(factor));
}
