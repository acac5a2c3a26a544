/*
 * Fills the rows in Start from the record that Fighter loads in Awake, and does not follow
 * Fighter.Changed afterwards.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>Shows the five attributes of the loaded record as bars and numbers.</summary>
public sealed class AttributesOverview(Fighter fighter, (Slider Bar, Text Number)[] rows) : Behaviour
{
    protected override void Start()
    {
        var p = fighter.fighter;
        // This order must match the rows: rows[0] shows Strange, rows[4] Speed; a sixth row would
        // stay untouched.
        int[] values = [p.Strange, p.Agility, p.Endurance, p.Reaction, p.Speed];
        for (var i = 0; i < rows.Length && i < values.Length; i++)
        {
            rows[i].Bar.SetValueWithoutNotify(values[i]);
            rows[i].Number.Content = values[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
