using Korvath.Engine.Core;
using Korvath.Game.Art.Avatars;
using Korvath.Game.Art.Fighters;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>Dresses both figures from their fighters: the player's avatar gives skin and hair, an opponent gets a look of its own.</summary>
public sealed class FigureDressing(FighterArena player, FighterArena enemy) : Behaviour
{
    protected override void Start()
    {
        var playerFigure = player.Owner.RequireComponent<FighterFigure>();
        var enemyFigure = enemy.Owner.RequireComponent<FighterFigure>();
        playerFigure.Look = Dress(playerFigure.Look, AvatarSet.Look(player.fighter.avatar));
        enemyFigure.Look = Dress(enemyFigure.Look, AvatarSet.Look(OpponentLook(enemy.fighter)));
        playerFigure.PartnerLook = enemyFigure.Look;
        enemyFigure.PartnerLook = playerFigure.Look;
    }

    private static FighterLook Dress(FighterLook look, AvatarLook avatar) => look with { SkinTone = avatar.Skin, HairColour = avatar.Hair };

    /// <summary>The same opponent always looks the same: the look follows from the name.</summary>
    private static int OpponentLook(Parametres f)
    {
        var hash = 17;
        foreach (var ch in f.name + f.surname) hash = unchecked(hash * 31 + ch);
        return Math.Abs(hash % AvatarSet.Count);
    }
}
