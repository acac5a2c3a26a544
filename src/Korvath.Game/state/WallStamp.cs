using System.Globalization;

namespace Korvath.Game.State;

/// <summary>The saved form of a moment: UTC as "dd.MM.yyyy HH:mm:ss" in the invariant culture, whole seconds.</summary>
public static class WallStamp
{
    public const string Format = "dd.MM.yyyy HH:mm:ss";

    public static string Of(DateTimeOffset moment) => moment.UtcDateTime.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>False for anything not written exactly in that form.</summary>
    public static bool TryParse(string text, out DateTimeOffset moment)
    {
        var ok = DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var utc);
        moment = ok ? new DateTimeOffset(utc, TimeSpan.Zero) : default;
        return ok;
    }
}
