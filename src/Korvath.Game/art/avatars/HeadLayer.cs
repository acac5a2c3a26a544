namespace Korvath.Game.Art.Avatars;

/// <summary>The skin of the head as one lit volume.</summary>
internal sealed class HeadLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust) => bust.Head.Volume.Fill(drawing, bust.Skin);
}
