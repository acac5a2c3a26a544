namespace Korvath.Cloud.Store;

/// <summary>Which ranks the ladder shows around a player: the player is the seventh row unless he is near an end.</summary>
public static class LadderWindowShape
{
    public const int Rows = 10;

    /// <summary>First rank of the window for a player at <paramref name="playerRank"/> (0: not on the ladder) among <paramref name="total"/>.</summary>
    public static int FirstRank(int playerRank, int total, int size = Rows)
    {
        if (total <= size) return 1;
        if (playerRank >= total - 2) return total - size + 1;
        if (playerRank <= 7) return 1;
        return playerRank - 6;
    }

    /// <summary>Number of rows the window holds.</summary>
    public static int Count(int total, int size = Rows) => Math.Min(size, total);
}
