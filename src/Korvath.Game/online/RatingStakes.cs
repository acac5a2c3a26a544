namespace Korvath.Game.Online;

/// <summary>What an online fight does to the player's rating: more for beating a higher-rated fighter, less lost to one.</summary>
public static class RatingStakes
{
    public static int Win(int playerMmr, int opponentMmr) => playerMmr < opponentMmr ? 40 : 30;

    public static int Loss(int playerMmr, int opponentMmr) => playerMmr >= opponentMmr ? -20 : -10;
}
