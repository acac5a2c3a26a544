using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>
/// A saved reminder has a known id, a channel, short plain texts and a readable time. Desktops read
/// markup in a notice's text, so a text with markup characters is refused rather than passed on.
/// </summary>
public sealed class ReminderBounds : IRecordRule<ScheduledReminder>
{
    public static readonly ReminderBounds Instance = new();

    public const int MaxText = 400;

    private static readonly char[] Markup = ['<', '>', '&'];

    public string? Problem(ScheduledReminder r)
    {
        if (r.id is not (>= Reminders.FirstSlot and <= Reminders.LastSlot or Reminders.Daily)) return $"an unknown reminder id {r.id}";
        if (string.IsNullOrEmpty(r.channel) || string.IsNullOrEmpty(r.title) || r.text is null) return "a reminder without channel, title or text";
        if (r.title.Length > MaxText || r.text.Length > MaxText) return "a reminder text too long";
        if (r.title.IndexOfAny(Markup) >= 0 || r.text.IndexOfAny(Markup) >= 0) return "markup in a reminder text";
        return WallStamp.TryParse(r.fireTime ?? "", out _) ? null : "an unreadable reminder time";
    }
}
