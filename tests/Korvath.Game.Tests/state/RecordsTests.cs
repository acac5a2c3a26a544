/*
 * Fixes the JSON form of single records: compact text, keys in field order, and a tolerant reader
 * that matches by key rather than by position.
 */
using System.Text.Json;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Game.Tests.State;

public class RecordsTests
{
    [Fact]
    public void A_fighter_record_round_trips_all_26_fields_with_its_keys_in_declaration_order()
    {
        // Sets all 26 fields to something other than zero, false or empty, so a field lost on the
        // way would change the text written the second time.
        var f = new Parametres
        {
            avatar = 3, name = "Ivan", surname = "Drago", age = 30, weight = 93, id = 7, nextOpp = true, win = 5, lose = 2, draw = 1,
            def_Evasion = 14.09f, def_Block = 11.06f, def_Kontr = 9.5f, a_Damage = 16, a_Crit = 9.52f, a_DoublePunch = 3,
            par_TakeDown = 4, par_Golem = 101.5f, par_Regen = 40, health = 285, Strange = 10, Agility = 11, Endurance = 12,
            Reaction = 13, Speed = 14, Laki = 2,
        };
        var json = Records.ToJson(f);
        Assert.DoesNotContain('\n', json);
        var keys = JsonDocument.Parse(json).RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        // Compares with the reflected field list, so a new, renamed or moved field changes the
        // saved form and shows up here.
        Assert.Equal(typeof(Parametres).GetFields().Select(x => x.Name), keys);
        Assert.Equal(26, keys.Length);
        Assert.Equal(json, Records.ToJson(Records.FromJson<Parametres>(json)));
    }

    [Fact]
    public void Reading_fills_present_keys_in_any_order_ignores_others_and_accepts_any_number()
    {
        var p = Records.FromJson<Promotion>("""{"PlayerRating":5.0e0,"Title":"Warrior","extra":[1,2],"FightersCount":70}""");
        // PlayerRating comes from 5.0e0 as 5, "extra" is skipped, and the absent NextOpponentID
        // stays 0.
        Assert.Equal(("Warrior", 5, 70, 0), (p.Title, p.PlayerRating, p.FightersCount, p.NextOpponentID));
        var f = Records.FromJson<Parametres>("""{"health":2.5E2,"name":"Ana"}""");
        Assert.Equal((250f, "Ana", ""), (f.health, f.name, f.surname));
    }
}
