using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>
/// A convex volume lit from the upper left with a rim from behind on the right: its bands are the
/// outline shifted towards the light, so every piece inside it is shaded by the same light.
/// </summary>
internal sealed class LitVolume
{
    private static readonly Vector2 RimShift = new(-1f, 0.35f);
    private static readonly Vector2 ShadowShift = Vector2.Normalize(new Vector2(-1f, -0.45f));

    private readonly Vector2[][] _bands;

    /// <param name="outline">The convex silhouette.</param>
    /// <param name="depth">How far the shadow reaches in, in design units (about a fifth of the width).</param>
    public LitVolume(Vector2[] outline, float depth, float rim = 0.5f)
    {
        Outline = outline;
        var unlit = Convex.Intersect(outline, Convex.Translate(outline, RimShift * rim));
        var mid = Convex.Intersect(unlit, Convex.Translate(outline, RimShift * rim + ShadowShift * depth * 0.5f));
        var half = Convex.Intersect(mid, Convex.Translate(outline, RimShift * rim + ShadowShift * depth * 0.85f));
        var lit = Convex.Intersect(half, Convex.Translate(outline, RimShift * rim + ShadowShift * depth * 1.2f));
        _bands = [outline, unlit, mid, half, lit];
    }

    public Vector2[] Outline { get; }

    public void Fill(BustDrawing drawing, Ramp ramp) => Fill(drawing, Outline, ramp);

    /// <summary>Fills a convex piece of this volume with the ramp, band by band.</summary>
    public void Fill(BustDrawing drawing, Vector2[] piece, Ramp ramp)
    {
        Rgba[] tones = [ramp.Rim, ramp.Deep, ramp.Mid, Rgba.Lerp(ramp.Mid, ramp.Base, 0.5f), ramp.Base];
        for (var i = 0; i < _bands.Length; i++)
            drawing.Fill(Convex.Intersect(piece, _bands[i]), tones[i]);
    }
}
