namespace Korvath.Game.Art.Avatars;

/// <summary>One layer of a bust (shoulders, ears, eyes, hair...), adding its marks over the layers before it.</summary>
internal interface IBustLayer
{
    void Add(BustDrawing drawing, BustContext bust);
}
