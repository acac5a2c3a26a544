/*
 * Checks the arithmetic that places a window of rows on a ladder whose ranks start at 1. One test
 * compares fixed cases for the default window of ten, and the other tries several sizes on every
 * ladder of up to 80 players and checks the bounds instead of exact starts.
 */
using Korvath.Cloud.Store;

namespace Korvath.Cloud.Tests.Store;

public sealed class LadderWindowShapeTests
{
    [Theory]
    [InlineData(0, 100, 1)]   // not on the ladder: the top
    [InlineData(1, 100, 1)]
    [InlineData(7, 100, 1)]
    [InlineData(8, 100, 2)]   // from here the player is the seventh row
    [InlineData(50, 100, 44)]
    [InlineData(97, 100, 91)]
    [InlineData(98, 100, 91)] // near the bottom: the last ten
    [InlineData(100, 100, 91)]
    [InlineData(3, 6, 1)]     // fewer than ten: everyone
    [InlineData(9, 10, 1)]
    public void The_window_starts_where_the_player_is_seventh_unless_near_an_end(int player, int total, int first) =>
        Assert.Equal(first, LadderWindowShape.FirstRank(player, total));

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(50)]
    public void Any_size_keeps_the_window_inside_the_ladder_and_the_player_in_it(int size)
    {
        for (var total = 1; total <= 80; total++)
        for (var player = 1; player <= total; player++)
        {
            var first = LadderWindowShape.FirstRank(player, total, size);
            var last = first + LadderWindowShape.Count(total, size) - 1;
            Assert.InRange(first, 1, total);
            // A ladder shorter than the window cuts it off: with first 1, total 3 and size 10,
            // last must be 3, not 10.
            Assert.Equal(Math.Min(total, first + size - 1), last);
            Assert.InRange(player, first, last);
        }
    }
}
