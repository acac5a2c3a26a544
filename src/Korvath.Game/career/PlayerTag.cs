/*
 * Fills both texts in Start from the record Fighter loads in Awake, without following later
 * changes.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Career;

/// <summary>The player's name and record beside a promotion's table.</summary>
public sealed class PlayerTag(Fighter fighter, Text name, Text record) : Behaviour
{
    protected override void Start()
    {
        var p = fighter.fighter;
        // Trim removes the space left over when either name is empty.
        name.Content = $"{p.name} {p.surname}".Trim();
        record.Content = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{p.win}-{p.lose}-{p.draw}");
    }
}
