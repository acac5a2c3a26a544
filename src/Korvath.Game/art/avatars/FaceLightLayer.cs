namespace Korvath.Game.Art.Avatars;

/// <summary>Soft light on the forehead, cheekbones and chin and shade in the eye sockets and under the cheekbones, on bare skin only.</summary>
internal sealed class FaceLightLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var head = bust.Head;
        var skin = bust.Skin;
        var w = head.HalfWidth;
        var face = bust.BareFace;
        drawing.Soft(head.Point(-w * 0.3f, head.BrowY - 4.5f), w * 0.55f, 4.5f, skin.Light.WithAlpha(0.45f), face);
        drawing.Soft(head.Point(-w * 0.55f, head.EyeY + 4.2f), w * 0.3f, w * 0.2f, skin.Light.WithAlpha(0.35f), face);
        drawing.Soft(head.Point(-1.2f, head.ChinY - 2.4f), 3.8f, 2.6f, skin.Light.WithAlpha(0.35f), face);
        foreach (var side in new[] { -1, 1 })
        {
            var shade = side < 0 ? skin.Mid : skin.Deep;
            drawing.Soft(head.Point(side * head.EyeOffset, head.EyeY - 0.9f), 5.4f, 3.8f, shade.WithAlpha(0.45f), face);
            drawing.Soft(head.Point(side * w * 0.74f, head.MouthY - 1.6f), w * 0.17f, w * 0.34f, shade.WithAlpha(0.25f), face);
        }
    }
}
