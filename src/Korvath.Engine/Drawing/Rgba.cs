/*
 * Holds an immutable colour and derives new ones from it by fading, scaling, lightening or
 * blending. Channel arithmetic runs in floats and returns through one rounding and clamping
 * helper, so results stay within 0..255. Hex text is parsed in one place, and the throwing form
 * wraps the one that reports failure.
 */
using System.Globalization;

namespace Korvath.Engine.Drawing;

/// <summary>A colour with 0..255 channels; the fades work on the 0..1 scale through <see cref="Lerp"/>.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    public float Alpha => A / 255f;

    public Rgba WithAlpha(float alpha) => this with { A = ToByte(alpha * 255f) };
    /// <summary>
    /// Scales the existing alpha, where WithAlpha replaces it: 128 times 0.5 gives 64.
    /// </summary>
    public Rgba MultiplyAlpha(float factor) => this with { A = ToByte(A * factor) };

    public Rgba Scale(float factor) =>
        new(ToByte(R * factor), ToByte(G * factor), ToByte(B * factor), A);

    /// <summary>Moves each channel towards white by <paramref name="amount"/> (0..1).</summary>
    public Rgba Lighten(float amount) =>
        new(ToByte(R + (255 - R) * amount), ToByte(G + (255 - G) * amount), ToByte(B + (255 - B) * amount), A);

    public static Rgba Lerp(Rgba a, Rgba b, float t)
    {
        // Clamping keeps an overshooting t from going past either end colour.
        t = Math.Clamp(t, 0f, 1f);
        return new(ToByte(a.R + (b.R - a.R) * t), ToByte(a.G + (b.G - a.G) * t),
            ToByte(a.B + (b.B - a.B) * t), ToByte(a.A + (b.A - a.A) * t));
    }

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Hex(string hex)
    {
        if (!TryParseHex(hex, out var c))
            throw new FormatException($"Not a colour: {hex}");
        return c;
    }

    public static bool TryParseHex(string hex, out Rgba colour)
    {
        colour = default;
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits lack alpha, so they shift up a byte and gain full opacity: FF8000 becomes
        // FF8000FF.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        colour = new((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>
    /// Clamps before narrowing, because a plain byte cast would wrap 300 round to 44.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v), 0, 255);
}
