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
        var ranks = Enumerable.Range(lowest, 2 - lowest).Where(k => k != 0).Select(k => playerIndex + k).Where(r => Fits(r, count)).ToArray();
        if (ranks.Length == 0) return 0;
        for (var draw = 0; draw < MaxRedraws; draw++)
        {
            var k = random.Range(lowest, 1);
            if (k != 0 && Fits(playerIndex + k, count)) return playerIndex + k;
        }
        // A generator that keeps missing (a scripted one in a test) must not hang the frame:
        // the same even choice among the ranks that fit, in one draw.
        return ranks[random.Range(0, ranks.Length - 1)];
    }

    /// <summary>Draws before the even choice; a fair generator misses that often less than once in 10^17 ladders.</summary>
    private const int MaxRedraws = 256;

    private static bool Fits(int rank, int count) => rank >= 1 && rank <= count;
}
