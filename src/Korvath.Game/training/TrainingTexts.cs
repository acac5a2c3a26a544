using System.Globalization;
using Korvath.Game.Localization;

namespace Korvath.Game.Training;

/// <summary>How the training screens write times and prices.</summary>
public static class TrainingTexts
{
    /// <summary>
    /// A slot's countdown, "{0:00}:{1:00}" with the minutes part and the seconds part: a training
    /// lasts at most half an hour, so the hours are not shown (a clock set back can leave more).
    /// </summary>
    public static string Countdown(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", left.Minutes, left.Seconds);
    }

    /// <summary>A coach's training time on its card: "05m 00s" in English, whole minutes and the seconds part.</summary>
    public static string Length(int seconds, LocalizationTable t) =>
        string.Format(CultureInfo.InvariantCulture, t.Get("UI.Coach.Length"), seconds / 60, seconds % 60);

    /// <summary>
    /// A coach's price as the card has always shown it: the price followed by "$" ("2400$"),
    /// the same in every language.
    /// </summary>
    public static string Price(int price) => price.ToString(CultureInfo.InvariantCulture) + "$";

    /// <summary>Why a boost is refused: the gold still missing, or "" when the gold covers it.</summary>
    public static string MissingGold(int cost, int gold, LocalizationTable t) =>
        gold >= cost ? "" : string.Format(CultureInfo.InvariantCulture, t.Get("UI.Coach.Boost.NeedMore"), Numbers.Whole(cost - gold, t));
}
