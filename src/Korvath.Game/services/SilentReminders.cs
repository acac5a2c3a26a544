namespace Korvath.Game.Services;

/// <summary>Reminders that remind of nothing: where no reminder sender is on the screen yet.</summary>
public sealed class SilentReminders : ICoachReminders
{
    public void SendCoachNot(int slot, double seconds) { }

    public void RemoveNot(int slot) { }
}
