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
}
