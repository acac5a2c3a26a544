namespace Korvath.Game.Career;

/// <summary>The base purses of a promotion fight: they grow by 10 a rank climbed, a loss pays half.</summary>
public static class PromotionPrizes
{
    public static int Win(Promotion p) => (p.FightersCount - p.PlayerRating) * 10 + 600;

    public static int Loss(Promotion p) => Win(p) / 2;
}
