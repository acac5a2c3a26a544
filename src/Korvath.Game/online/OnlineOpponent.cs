using Korvath.Engine.Randomness;
using Korvath.Game.Career;

namespace Korvath.Game.Online;

/// <summary>
/// The next online opponent over the whole ladder: up to three ranks above the player (five with the
/// top agent) or one below, never the player's own rank.
/// </summary>
public static class OnlineOpponent
{
    /// <summary>The opponent's rank; 0 when the ladder holds nobody else to fight.</summary>
    public static int NextOnlineOpponent(int playerIndex, int count, int managerLvl, IRandom random)
    {
        var lowest = managerLvl == FightStyle.ScoutLevel ? -5 : -3;
        if (!Enumerable.Range(lowest, 2 - lowest).Any(k => k != 0 && Fits(playerIndex + k, count))) return 0;
        while (true)
        {
            var k = random.Range(lowest, 1);
            if (k != 0 && Fits(playerIndex + k, count)) return playerIndex + k;
        }
    }

    private static bool Fits(int rank, int count) => rank >= 1 && rank <= count;
}
