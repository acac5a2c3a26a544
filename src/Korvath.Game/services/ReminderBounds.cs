using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>A saved reminder has a known id, a channel, short texts and a readable time.</summary>
public sealed class ReminderBounds : IRecordRule<ScheduledReminder>
{
    public static readonly ReminderBounds Instance = new();

    public const int MaxText = 400;

    public string? Problem(ScheduledReminder r)
    {
        if (r.id is not (>= Reminders.FirstSlot and <= Reminders.LastSlot or Reminders.Daily)) return $"an unknown reminder id {r.id}";
        if (string.IsNullOrEmpty(r.channel) || string.IsNullOrEmpty(r.title) || r.text is null) return "a reminder without channel, title or text";
        if (r.title.Length > MaxText || r.text.Length > MaxText) return "a reminder text too long";
        return WallStamp.TryParse(r.fireTime ?? "", out _) ? null : "an unreadable reminder time";
    }
}
