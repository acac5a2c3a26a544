using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Art.Fighters;

/// <summary>What every colour of a body goes through last: the hit flash, then the graphic's tint and opacity.</summary>
internal readonly struct Finish(float flash, DrawContext context, Rgba tint)
{
    private const float FlashStrength = 0.85f;

    /// <param name="flashWeight">How much of the flash this colour takes: outlines keep some depth so a flashed figure still reads.</param>
    public Rgba Apply(Rgba colour, float flashWeight = 1f) =>
        context.Shade(flash > 0 ? Rgba.Lerp(colour, Rgba.White, flash * FlashStrength * flashWeight) : colour, tint);
}
