/*
 * Holds the single-fighter lookup to the behaviour of a full roster read. Rosters.Find is compared
 * with Rosters.Read on the shipped lists, and RosterScan.Find is given small JSON texts with
 * awkward or broken content.
 */
using System.Text;
using Korvath.Game.Career;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;

namespace Korvath.Game.Tests.Career;

public class RostersTests
{
    [Theory]
    [InlineData(Promotions.Bduc)]
    [InlineData(Promotions.Warrior)]
    [InlineData(Promotions.Demolition)]
    public void Finding_a_fighter_by_id_gives_what_the_whole_roster_holds_under_it(string title)
    {
        var roster = Rosters.Read(ShippedData.Folder, title);

        // Two ids absent from the roster, -7 and one past the highest, cover the null result.
        foreach (var id in roster.Select(f => f.id).Append(-7).Append(roster.Max(f => f.id) + 1))
        {
            var expected = Array.Find(roster, f => f.id == id);
            var found = Rosters.Find(ShippedData.Folder, title, id);
            Assert.Equal(expected is null ? null : Records.ToJson(expected), found is null ? null : Records.ToJson(found));
        }
    }

    [Fact]
    public void The_first_fighter_whose_last_id_matches_is_built_past_comments_nulls_and_other_keys()
    {
        // The nested "fighters" under "title" must be ignored and the null entry skipped. In
        // "Renamed" the later id 9 overrides 4, so Ada, whose 4.0 equals 4, is the first match,
        // ahead of "Later".
        var json = """
            { "title": { "fighters": [ { "id": 4 } ] }, // not the list
              "fighters": [ null, { "id": 4, "name": "Renamed", "id": 9 }, { "name": "Ada", "id": 4.0, "win": 3 }, { "id": 4, "name": "Later" }, ] }
            """;

        var found = RosterScan.Find(Encoding.UTF8.GetBytes(json), 4);

        Assert.Equal(("Ada", 3), (found!.name, found.win));
        Assert.Equal("Renamed", RosterScan.Find(Encoding.UTF8.GetBytes(json), 9)!.name);
        Assert.Null(RosterScan.Find(Encoding.UTF8.GetBytes(json), 5));
    }

    /// <summary>
    /// A fractional id, a number in place of the list and a text cut off before its end.
    /// </summary>
    [Theory]
    [InlineData("""{ "fighters": [ { "id": 4.5 } ] }""")]
    [InlineData("""{ "fighters": 4 }""")]
    [InlineData("""{ "fighters": [ { "id": 3 }""")]
    public void A_broken_list_file_is_refused_as_a_full_read_refuses_it(string json)
    {
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JsonHelper.FromJson<Parametres>(json));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => RosterScan.Find(Encoding.UTF8.GetBytes(json), 4));
    }
}
