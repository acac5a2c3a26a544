namespace Korvath.Game.Art.Avatars;

/// <summary>The skin of the head: the lit volume, then soft light on the forehead and cheekbones and shade in the sockets and hollows.</summary>
internal sealed class HeadPart : IBustPart
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var head = bust.Head;
        var skin = bust.Skin;
        var w = head.HalfWidth;
        var face = head.Outline;
        head.Volume.Fill(drawing, skin);
        drawing.Soft(head.Point(-w * 0.3f, head.Top + 8f), w * 0.6f, w * 0.42f, skin.Light.WithAlpha(0.5f), face);
        drawing.Soft(head.Point(-w * 0.55f, head.EyeY + 4.2f), w * 0.3f, w * 0.2f, skin.Light.WithAlpha(0.45f), face);
        drawing.Soft(head.Point(-1.2f, head.ChinY - 2.4f), 3.8f, 2.6f, skin.Light.WithAlpha(0.4f), face);
        foreach (var side in new[] { -1, 1 })
        {
            var shade = side < 0 ? skin.Mid : skin.Deep;
            drawing.Soft(head.Point(side * head.EyeOffset, head.EyeY - 0.9f), 5.4f, 3.8f, shade.WithAlpha(0.5f), face);
            drawing.Soft(head.Point(side * w * 0.76f, head.MouthY - 2.4f), w * 0.24f, w * 0.36f, shade.WithAlpha(0.45f), face);
        }
    }
}
