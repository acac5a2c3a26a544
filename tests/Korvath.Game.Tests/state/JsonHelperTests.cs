/*
 * Checks that a list file maps to and from an array through its "fighters" key, with a missing key
 * kept distinct from an empty list.
 */
using Korvath.Game.State;

namespace Korvath.Game.Tests.State;

public class JsonHelperTests
{
    [Theory]
    [InlineData("""{"fighters":[]}""", 0)]
    [InlineData("""{"fighters":[{"name":"A"},{"name":"B"}]}""", 2)]
    public void A_list_file_reads_its_fighters(string json, int count) =>
        Assert.Equal(count, JsonHelper.FromJson<Parametres>(json)!.Length);

    [Fact]
    public void A_list_file_without_the_key_yields_no_list_and_an_empty_list_writes_the_documented_shape()
    {
        Assert.Null(JsonHelper.FromJson<Parametres>("{}"));
        Assert.Equal("""{"fighters":[]}""", JsonHelper.ToJson(Array.Empty<Parametres>()));
        // JsonHelper and Records must write the same text, since list files pass through both: a
        // bare array equals an EnemyData holding it.
        Assert.Equal(JsonHelper.ToJson(new[] { new Parametres { name = "A" } }), Records.ToJson(new EnemyData { fighters = [new Parametres { name = "A" }] }));
    }
}
