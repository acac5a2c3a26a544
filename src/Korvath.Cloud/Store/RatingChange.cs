namespace Korvath.Cloud.Store;

/// <summary>The rating changes a fight can produce; a store refuses every other delta.</summary>
public static class RatingChange
{
    public static readonly IReadOnlySet<int> Allowed = new HashSet<int> { 40, 30, 0, -10, -20 };

    /// <summary>Longest change id a store keeps.</summary>
    public const int MaxIdLength = 64;

    public static bool IsAllowed(int delta) => Allowed.Contains(delta);

    public static bool IsValidId(string changeId) =>
        changeId.Length is > 0 and <= MaxIdLength && changeId.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
