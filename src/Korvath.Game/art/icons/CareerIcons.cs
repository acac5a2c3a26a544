/*
 * Fills the sprite library with the career screens' pictures: one instance per fighting style and
 * per technique kind, each under an id built from that style or kind, then three fixed ones with a
 * constant Id.
 */
using Korvath.Engine.Drawing;
using Korvath.Game.Career;

namespace Korvath.Game.Art.Icons;

/// <summary>Registers the career screens' icons.</summary>
public static class CareerIcons
{
    public static void Register(SpriteLibrary sprites)
    {
        for (var style = 0; style < FightStyle.Names.Count; style++) sprites.Register(StyleIconSprite.Id(style), new StyleIconSprite(style));
        foreach (var kind in TechniqueCatalogue.Kinds) sprites.Register(TechniqueKindSprite.Id(kind), new TechniqueKindSprite(kind));
        sprites.Register(UnknownStyleSprite.Id, new UnknownStyleSprite());
        sprites.Register(PadlockSprite.Id, new PadlockSprite());
        sprites.Register(TicketSprite.Id, new TicketSprite());
    }
}
