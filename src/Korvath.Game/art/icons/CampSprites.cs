using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>The drawn pictures of the training camp and the daily window.</summary>
public static class CampSprites
{
    public static void Register(SpriteLibrary sprites)
    {
        for (var j = 0; j < AttributeIcon.Colours.Count; j++) sprites.Register(AttributeIcon.Id(j), new AttributeIcon(j));
        foreach (var kind in Enum.GetValues<SlotSprite.Kind>()) sprites.Register(SlotSprite.Id(kind), new SlotSprite(kind));
        sprites.Register(GiftIcon.Id, new GiftIcon());
        sprites.Register(MoneyIcon.Id, new MoneyIcon());
        sprites.Register(GoldIcon.Id, new GoldIcon());
        sprites.Register(TicketIcon.Id, new TicketIcon(Theme.Night));
    }
}
