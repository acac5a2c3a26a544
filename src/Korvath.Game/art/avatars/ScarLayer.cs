using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>An old cut through the left brow: a pale raised line with a shadow beside it.</summary>
internal sealed class ScarLayer : IBustLayer
{
    private static readonly Rgba Pale = new(236, 196, 186);

    public void Add(BustDrawing drawing, BustContext bust)
    {
        if (!bust.Look.Scar) return;
        var head = bust.Head;
        var shadow = new Vector2(0.35f, 0.25f);
        var from = head.Point(-head.EyeOffset - 1.8f, head.BrowY - 3.2f);
        var to = head.Point(-head.EyeOffset + 0.6f, head.BrowY + 1.8f);
        drawing.Capsule(from + shadow, to + shadow, 0.3f, bust.Skin.Deep.WithAlpha(0.6f));
        drawing.Capsule(from, to, 0.32f, Rgba.Lerp(bust.Look.Skin, Pale, 0.55f));
    }
}
