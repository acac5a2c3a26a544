using System.Globalization;

namespace Korvath.Game.Training;

/// <summary>
/// A training's start on the wall clock, in UTC as "dd.MM.yyyy HH:mm:ss" (invariant), and the
/// whole seconds since it. A clock set back gives a negative elapsed time, so more time is left.
/// </summary>
public static class TrainingStamp
{
    public const string Format = "dd.MM.yyyy HH:mm:ss";

    public static string Of(DateTimeOffset now) => now.UtcDateTime.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTimeOffset utc)
    {
        var ok = DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var parsed);
        utc = ok ? new DateTimeOffset(parsed, TimeSpan.Zero) : default;
        return ok;
    }

    /// <summary>Whole seconds from the stamp to now, the fraction dropped.</summary>
    public static long Elapsed(string stamp, DateTimeOffset now) =>
        TryParse(stamp, out var start) ? (long)(now - start).TotalSeconds : throw new FormatException($"Not a training start: '{stamp}'");
}
