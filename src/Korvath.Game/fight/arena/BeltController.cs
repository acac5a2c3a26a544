/*
 * Turns a settlement's belt rank and promotion title into a visible belt sprite.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Career;

namespace Korvath.Game.Fight;

/// <summary>Shows the promotion's belt when the beaten opponent was its champion.</summary>
public sealed class BeltController : Behaviour
{
    /// <summary>
    /// Order must match the indices SetBelt picks, such as 1 for Promotions.Warrior.
    /// </summary>
    public string[] belt_sprites = ["belt/demolition", "belt/warrior", "belt/bduc"];
    public Image Belt_image = null!;

    public void SetBelt(int id, string title)
    {
        if (id != 1) return;
        Belt_image.Owner.SetActive(true);
        var index = title switch { Promotions.Demolition => 0, Promotions.Warrior => 1, Promotions.Bduc => 2, _ => -1 };
        // An unlisted title gives -1 and keeps the sprite already set.
        if (index >= 0) Belt_image.SpriteId = belt_sprites[index];
    }
}
