using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>Short hair standing up in rows behind the hairline, so a crew cut reads as hair rather than a smooth cap.</summary>
internal sealed class BristlesLayer : IBustLayer
{
    private const float Spacing = 1.3f;

    public void Add(BustDrawing drawing, BustContext bust)
    {
        var rows = bust.Look.HairStyle.Bristles;
        if (rows <= 0) return;
        var head = bust.Head;
        var hair = bust.HairShape;
        for (var row = 0; row < rows; row++)
        {
            var above = 0.6f + row * 1.7f;
            var fade = 1f - row / (float)rows;
            for (var dx = -head.HalfWidth - Spacing + row % 2 * Spacing / 2; dx < head.HalfWidth + Spacing; dx += Spacing)
            {
                var root = head.Point(dx, hair.HairlineAt(dx) - above);
                var colour = (dx < 0 ? bust.Hair.Light : Rgba.Lerp(bust.Hair.Mid, bust.Hair.Light, 0.4f)).WithAlpha(0.45f * fade);
                drawing.Stroke([root, root + new Vector2(dx * 0.04f, -1.5f)], 0.3f, 0.04f, colour, hair.Cap);
            }
        }
    }
}
