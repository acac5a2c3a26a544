namespace Korvath.Game.Career;

/// <summary>
/// How the promotion view shows one promotion: its index in the list, the title on screen, the
/// analytics events at 10, 30 and 50 fights and the event and achievement of rank 1.
/// </summary>
public sealed record PromotionView(string Title, int Index, string ShownTitle, string EventPrefix, string TopEvent, string Achievement)
{
    public const string BlackDiamond = "Black Diamond";

    public static readonly PromotionView[] All =
    [
        new(Promotions.Demolition, 0, "Demolition", "demolition", "top_demolition", Services.GPGSIds.achievement_demolition_champion),
        new(Promotions.Warrior, 1, "Warrior", "warrior", "top_warrior", Services.GPGSIds.achievement_warrior_champion),
        new(Promotions.Bduc, 2, BlackDiamond, "bduc", "top_bduc", Services.GPGSIds.achievement_black_diamond_champion),
    ];

    public int RequiredLevel => PromotionLocks.LevelFor(Title);

    /// <summary>The view of a title; null for any other title.</summary>
    public static PromotionView? Of(string? title) => Array.Find(All, v => v.Title == title);

    /// <summary>The event of a fights count of exactly 10, 30 or 50; null otherwise.</summary>
    public string? CountEvent(int fightsCount) => fightsCount is 10 or 30 or 50 ? $"{EventPrefix}_{fightsCount}" : null;

    /// <summary>The promotion a shown title stands for: "Black Diamond" is "BDUC".</summary>
    public static string StoredTitle(string shownTitle) => shownTitle == BlackDiamond ? Promotions.Bduc : shownTitle;
}
