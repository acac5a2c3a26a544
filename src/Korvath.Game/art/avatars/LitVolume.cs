using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>
/// A convex volume lit from the upper left with a rim from behind on the right: its bands are the
/// outline shifted towards the light, so every piece inside it is shaded by the same light.
/// </summary>
internal sealed class LitVolume
{
    private static readonly Vector2 RimShift = new(-1f, 0.35f);
    private static readonly Vector2 ShadowShift = Vector2.Normalize(new Vector2(-1f, -0.45f));
    /// <summary>Where each shadow band ends, as a share of the depth: deep, mid, half tone; the rest is lit.</summary>
    private static readonly float[] ShadowSteps = [0.5f, 0.85f, 1.2f];

    private readonly List<Vector2[]> _bands;

    /// <param name="outline">The convex silhouette.</param>
    /// <param name="depth">How far the shadow reaches in, in design units (about a third of the half width).</param>
    /// <param name="rim">Width of the rim light.</param>
    public LitVolume(Vector2[] outline, float depth, float rim = 0.5f)
    {
        Outline = outline;
        var band = Convex.Intersect(outline, Convex.Translate(outline, RimShift * rim));
        _bands = [outline, band];
        foreach (var step in ShadowSteps)
        {
            band = Convex.Intersect(band, Convex.Translate(outline, RimShift * rim + ShadowShift * depth * step));
            _bands.Add(band);
        }
    }

    public Vector2[] Outline { get; }

    public void Fill(BustDrawing drawing, Ramp ramp) => Fill(drawing, Outline, ramp);

    /// <summary>Fills a convex piece of this volume with the ramp, band by band, each band over the one outside it.</summary>
    public void Fill(BustDrawing drawing, Vector2[] piece, Ramp ramp)
    {
        var tones = ramp.Bands;
        for (var i = 0; i < _bands.Count; i++) drawing.Fill(Convex.Intersect(piece, _bands[i]), tones[i]);
    }
}
