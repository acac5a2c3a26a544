using Korvath.Engine.Core;
using Korvath.Game.Art.Avatars;
using Korvath.Game.Art.Fighters;

namespace Korvath.Game.Fight;

/// <summary>
/// Dresses both figures from their fighters: the player fights in the chosen avatar's skin, hair
/// and beard; an opponent gets a look of its own from its record. Both builds follow the weight.
/// </summary>
public sealed class FigureDressing(FighterArena player, FighterArena enemy) : Behaviour
{
    protected override void Start()
    {
        var playerFigure = player.Owner.RequireComponent<FighterFigure>();
        var enemyFigure = enemy.Owner.RequireComponent<FighterFigure>();
        var you = player.fighter;
        var them = enemy.fighter;
        playerFigure.Look = AvatarFighterLook.Dress(playerFigure.Look, AvatarSet.Look(you.avatar)) with { Build = OpponentLook.BuildFor(you.weight) };
        enemyFigure.Look = OpponentLook.For(them.name, them.surname, them.weight, enemyFigure.Look, playerFigure.Look);
        playerFigure.PartnerLook = enemyFigure.Look;
        enemyFigure.PartnerLook = playerFigure.Look;
    }
}
