using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Avatars;

namespace Korvath.Game.Career;

/// <summary>Shows the player's chosen avatar on the player card and on the player's places in the tournament view.</summary>
public sealed class AvatarController : Behaviour
{
    public Image PlayerAvatar = null!;
    public List<Image> TournamentPlayerAvatars = [];
    public Fighter GameController = null!;
    public int avatarID;

    protected override void Start()
    {
        avatarID = GameController.fighter.avatar;
        var n = AvatarSet.Count;
        var sprite = AvatarSet.SpriteId(((avatarID % n) + n) % n);
        PlayerAvatar.SpriteId = sprite;
        foreach (var image in TournamentPlayerAvatars) image.SpriteId = sprite;
    }
}
