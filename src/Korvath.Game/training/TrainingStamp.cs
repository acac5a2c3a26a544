using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// A training's start on the wall clock, saved as every moment is (<see cref="WallStamp"/>), and the
/// whole seconds since it. A clock set back gives a negative elapsed time, so more time is left.
/// </summary>
public static class TrainingStamp
{
    public const string Format = WallStamp.Format;

    public static string Of(DateTimeOffset now) => WallStamp.Of(now);

    public static bool TryParse(string text, out DateTimeOffset utc) => WallStamp.TryParse(text, out utc);

    /// <summary>Whole seconds from the stamp to now, the fraction dropped.</summary>
    public static long Elapsed(string stamp, DateTimeOffset now) =>
        TryParse(stamp, out var start) ? (long)(now - start).TotalSeconds : throw new FormatException($"Not a training start: '{stamp}'");
}
