namespace Korvath.Game.Art.Avatars;

/// <summary>The skin of the head as one lit volume.</summary>
internal sealed class HeadPart : IBustPart
{
    public void Add(BustDrawing drawing, BustContext bust) => bust.Head.Volume.Fill(drawing, bust.Skin);
}
