/*
 * Refuses bad input by throwing CloudRefusedException before a store changes anything.
 * MemoryUserStore calls Check ahead of whole and partial writes, and CheckChange ahead of a rating
 * change. Checks stop at the first fault, and of a profile they look only at the texts, not the
 * numbers.
 */
using Korvath.Cloud.Store;

namespace Korvath.Cloud.Profiles;

/// <summary>What every store accepts: short plain ids, texts within length, and only a fight's rating changes.</summary>
public static class ProfileRules
{
    /// <summary>
    /// The refusal message in Check spells out 64, so change both together.
    /// </summary>
    public const int MaxIdLength = 64;

    /// <summary>
    /// Only ASCII letters and digits count, so "é" is refused; the length test comes first and
    /// rules out the empty id.
    /// </summary>
    public static bool IsValidId(string id) =>
        id.Length is > 0 and <= MaxIdLength && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>Throws <see cref="CloudRefusedException"/> naming the first field a store must not keep.</summary>
    public static void Check(string id, UserProfile profile)
    {
        if (!IsValidId(id)) throw new CloudRefusedException("The document id must be 1 to 64 letters, digits, '-' or '_'.");
        CheckText(ProfileFields.Name, profile.Name);
        CheckText(ProfileFields.Surname, profile.Surname);
        CheckText(ProfileFields.Record, profile.Record);
        CheckText(ProfileFields.DataRegistration, profile.DataRegistration);
        CheckText(ProfileFields.Language, profile.Language);
    }

    public static void CheckChange(int delta, string changeId)
    {
        if (!RatingChange.IsAllowed(delta)) throw new CloudRefusedException($"A rating change of {delta} is not one a fight can produce.");
        if (!RatingChange.IsValidId(changeId)) throw new CloudRefusedException("The change id must be 1 to 64 letters, digits, '-' or '_'.");
    }

    private static void CheckText(string field, string? value)
    {
        // Null means the field is absent, which a partial update relies on. Empty text passes too,
        // as do 40 characters; 41 are refused.
        if (value is null) return;
        if (value.Length > ProfileFields.MaxTextLength) throw new CloudRefusedException($"\"{field}\" is longer than {ProfileFields.MaxTextLength} characters.");
        if (value.Any(char.IsControl)) throw new CloudRefusedException($"\"{field}\" holds control characters.");
    }
}
