using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>
/// A promotion's table: the roster with the player put in at his rank. The player is known by the
/// record itself, not by a name, so a roster fighter called like him is ranked like any other.
/// </summary>
public static class PromotionRanking
{
    /// <summary>Sets the ids to ranks (the player's to <paramref name="playerRating"/>, fighters at or below it one down) and sorts by rank.</summary>
    public static List<Parametres> Rank(IEnumerable<Parametres> roster, Parametres player, int playerRating)
    {
        player.id = playerRating;
        var table = roster.Where(f => !ReferenceEquals(f, player)).ToList();
        foreach (var f in table)
            if (f.id >= playerRating) f.id += 1;
        table.Add(player);
        // Stable, so equal ranks of a damaged roster keep the file's order.
        return [.. table.OrderBy(f => f.id)];
    }

    /// <summary>
    /// The first index and length of the ten shown rows around the player's rank: the last ten near
    /// the bottom, the first ten near the top, else six above him and three below.
    /// </summary>
    public static (int Start, int Count) Window(int entries, int playerRank, int rows = 10)
    {
        var count = Math.Min(rows, entries);
        int start;
        if (playerRank >= entries - 2) start = entries - count;
        else if (playerRank <= 7) start = 0;
        else start = Math.Clamp(playerRank - 7, 0, entries - count);
        return (start, count);
    }
}
