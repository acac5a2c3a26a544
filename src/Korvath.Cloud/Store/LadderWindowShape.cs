namespace Korvath.Cloud.Store;

/// <summary>Which ranks the ladder shows around a player: the player is the seventh of ten rows unless he is near an end.</summary>
public static class LadderWindowShape
{
    public const int Rows = 10;

    /// <summary>First rank of the window for a player at <paramref name="playerRank"/> (0: not on the ladder) among <paramref name="total"/>.</summary>
    /// <remarks>
    /// Ten rows: the first ten up to rank 7, the last ten from rank total − 2, else ranks p − 6 to p + 3.
    /// That is p − 6 held inside the ladder, which other sizes follow with the same share of rows above the player.
    /// </remarks>
    public static int FirstRank(int playerRank, int total, int size = Rows)
    {
        if (size < 1) return 1;
        var above = size * 6 / Rows;
        return Math.Clamp(playerRank - above, 1, Math.Max(1, total - size + 1));
    }

    /// <summary>Number of rows the window holds.</summary>
    public static int Count(int total, int size = Rows) => Math.Min(size, total);
}
