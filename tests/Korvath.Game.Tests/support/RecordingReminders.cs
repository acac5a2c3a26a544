/*
 * Keeps reminders in memory: sending again for a slot replaces its delay, while a removal is
 * logged even when nothing was pending.
 */
using Korvath.Game.Services;

namespace Korvath.Game.Tests.Support;

public sealed class RecordingReminders : ICoachReminders
{
    /// <summary>Pending reminders: slot → seconds from when it was sent.</summary>
    public Dictionary<int, double> Pending { get; } = [];

    public List<int> Removed { get; } = [];

    public void SendCoachNot(int slot, double seconds) => Pending[slot] = seconds;

    public void RemoveNot(int slot)
    {
        Removed.Add(slot);
        Pending.Remove(slot);
    }
}
