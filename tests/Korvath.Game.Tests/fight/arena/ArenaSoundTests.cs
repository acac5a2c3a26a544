/*
 * Checks that sounds loaded on the first arena visit survive a trip to the hub and are not loaded
 * again.
 */
namespace Korvath.Game.Tests.Fight.Arena;

public class ArenaSoundTests
{
    [Fact]
    public void A_second_visit_to_the_arena_reuses_the_sounds_of_the_first()
    {
        using var arena = new ArenaScene();
        var audio = arena.Game.Audio;
        var first = audio.Loaded.ToList();
        Assert.NotEmpty(first);

        arena.Game.App.LoadScene(2);
        arena.Game.Host.RunFor(0.5);
        // Counted after the hub has loaded its own sounds, so any further load would belong to the
        // second arena visit.
        var loadsAfterHub = audio.Loads;
        arena.Game.App.LoadScene(3);
        arena.Game.Host.RunFor(0.5);

        Assert.Equal([3, 2, 3], arena.Game.Loaded.TakeLast(3));
        Assert.Equal(first, audio.Loaded.Where(first.Contains));
        Assert.Equal(loadsAfterHub, audio.Loads);
    }
}
