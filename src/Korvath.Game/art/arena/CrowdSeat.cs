using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// One silhouette of the crowd: where its head is, its size and tone, and whether it wears a cap
/// or raises an arm. The rows are tiered six deep, lighter near the centre where the cage's light
/// falls; the back rows are listed before the front ones, in the order they are painted.
/// </summary>
public readonly record struct CrowdSeat(Vector2 Head, float Scale, Rgba Colour, bool Cap, bool RaisesArm, int Hash)
{
    private const int Rows = 6;
    private static readonly Rgba[] Tones = [new(22, 27, 44), new(30, 35, 56), new(38, 42, 64), new(27, 30, 46), new(44, 46, 66)];

    /// <summary>Where the raised arm leaves the shoulder.</summary>
    public Vector2 Shoulder => Head + new Vector2(8 * Scale, 8);

    /// <summary>The raised hand at rest.</summary>
    public Vector2 Hand => Head + new Vector2(14 * Scale, -14 * Scale);

    public float ArmRadius => 3.5f * Scale;

    /// <summary>Everything the raised arm can cover while it sways.</summary>
    public Rect ArmReach
    {
        get
        {
            var reach = (Hand - Shoulder).Length() + ArmRadius;
            return new Rect(Shoulder.X - reach, Shoulder.Y - reach, 2 * reach, reach + ArmRadius);
        }
    }

    /// <summary>The seats of the crowd band <paramref name="r"/>: every other row from the back, then the rows between.</summary>
    public static IEnumerable<CrowdSeat> Of(Rect r)
    {
        for (var band = 0; band < 2; band++)
            for (var row = band; row < Rows; row += 2)
                foreach (var seat in Row(r, row)) yield return seat;
    }

    private static IEnumerable<CrowdSeat> Row(Rect r, int row)
    {
        var near = row / (float)(Rows - 1);
        var y = r.Y + 24 + row * 44f;
        var step = 30 + near * 12;
        var index = 0;
        for (var x = r.X + CrowdSprite.Margin - (row * 17 % 23); x < r.Right; x += step, index++)
        {
            var h = Mix(row * 131 + index * 7);
            var scale = (0.8f + 0.45f * (h % 100) / 100f) * (0.85f + 0.3f * near);
            var tone = Tones[h % Tones.Length].Lighten(near * 0.05f);
            var lit = MathF.Max(0, 1 - MathF.Abs(x - r.Center.X) / 700) * 0.18f;
            var colour = Rgba.Lerp(tone, Theme.Muted, lit);
            var head = new Vector2(x + (h >> 8) % 9, y + (h >> 4) % 7);
            yield return new CrowdSeat(head, scale, colour, h % 5 == 0, h % 7 == 0, h);
        }
    }

    private static int Mix(int n)
    {
        unchecked
        {
            var h = (uint)n * 2654435761u;
            h ^= h >> 15;
            h *= 2246822519u;
            return (int)((h ^ (h >> 13)) & 0x7FFFFFFF);
        }
    }
}
