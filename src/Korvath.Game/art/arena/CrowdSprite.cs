using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// One band of the crowd: silhouettes of several builds and tones, lit from the cage side. Every
/// other row belongs to the other band, so the two can sway apart.
/// </summary>
public sealed class CrowdSprite(int band) : IStaticSprite
{
    public const float Margin = 8;
    private const int Rows = 6;
    private static readonly Rgba[] Tones = [new(22, 27, 44), new(30, 35, 56), new(38, 42, 64), new(27, 30, 46), new(44, 46, 66)];

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        for (var row = band; row < Rows; row += 2)
        {
            var near = row / (float)(Rows - 1);
            var y = r.Y + 24 + row * 44f;
            var step = 30 + near * 12;
            var seat = 0;
            for (var x = r.X + Margin - (row * 17 % 23); x < r.Right; x += step, seat++)
            {
                var h = Hash(row * 131 + seat * 7);
                var scale = (0.8f + 0.45f * (h % 100) / 100f) * (0.85f + 0.3f * near);
                var tone = Tones[h % Tones.Length].Lighten(near * 0.05f);
                // Nearer the centre the crowd catches the cage's light.
                var lit = MathF.Max(0, 1 - MathF.Abs(x - r.Center.X) / 700) * 0.18f;
                var colour = Rgba.Lerp(tone, Theme.Muted, lit).WithAlpha(a);
                var head = new Vector2(x + (h >> 8) % 9, y + (h >> 4) % 7);
                var shoulders = head + new Vector2(0, 17 * scale);
                p.FillEllipse(shoulders + new Vector2(0, 10 * scale), 17 * scale, 14 * scale, colour);
                p.FillCircle(head, 9.5f * scale, colour);
                if (h % 7 == 0) p.Capsule(head + new Vector2(8 * scale, 8), head + new Vector2(14 * scale, -14 * scale), 3.5f * scale, colour);
                if (h % 5 == 0) p.FillEllipse(head + new Vector2(0, -7 * scale), 8 * scale, 4 * scale, colour.Lighten(0.06f));
            }
        }
    }

    private static int Hash(int n)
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
