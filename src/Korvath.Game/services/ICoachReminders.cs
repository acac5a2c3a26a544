namespace Korvath.Game.Services;

/// <summary>The reminders of the training slots: one per slot, due when its training is over.</summary>
public interface ICoachReminders
{
    /// <summary>Schedules the reminder of <paramref name="slot"/> <paramref name="seconds"/> from now, replacing any it had.</summary>
    void SendCoachNot(int slot, double seconds);

    /// <summary>Withdraws the reminder of <paramref name="slot"/>, if one is pending.</summary>
    void RemoveNot(int slot);
}
