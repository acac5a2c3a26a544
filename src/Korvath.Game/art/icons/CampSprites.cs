using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Icons;

/// <summary>The drawn pictures of the training camp and the daily window.</summary>
public static class CampSprites
{
    public static void Register(SpriteLibrary sprites)
    {
        for (var j = 0; j < AttributeIcon.Colours.Count; j++) sprites.Register(AttributeIcon.Id(j), new AttributeIcon(j));
        foreach (var kind in Enum.GetValues<SlotSprite.Kind>()) sprites.Register(SlotSprite.Id(kind), new SlotSprite(kind));
        sprites.Register(GiftIcon.Id, new GiftIcon());
    }
}
