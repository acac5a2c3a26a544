using Korvath.Engine.Platform;

namespace Korvath.Game.Career;

/// <summary>
/// A promotion's ranks lie in its table: without that the next-opponent draw never ends and the
/// prize, which grows with the table, can turn negative.
/// </summary>
public sealed class PromotionBounds : IRecordRule<Promotion>
{
    public static readonly PromotionBounds Instance = new();

    public string? Problem(Promotion p)
    {
        if (p.Title is null) return "a promotion without a title text";
        var known = Array.FindIndex(Promotions.All, x => x.Title == p.Title);
        var most = known < 0 ? int.MaxValue : Promotions.All[known].FightersCount;
        if (p.FightersCount < 1 || p.FightersCount > most) return $"FightersCount {p.FightersCount} outside 1..{most}";
        if (p.PlayerRating < 1 || p.PlayerRating > p.FightersCount) return $"PlayerRating {p.PlayerRating} outside 1..{p.FightersCount}";
        if (p.NextOpponentID < 1 || p.NextOpponentID > p.FightersCount) return $"NextOpponentID {p.NextOpponentID} outside 1..{p.FightersCount}";
        return p.MoneyEarned < 0 || p.FightsCount < 0 ? "a negative count" : null;
    }
}
