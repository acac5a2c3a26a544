using Korvath.Engine.Core;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// The training camp's reminders: one per slot when its training is due, and the daily one a day
/// after the game is quit from the main screen, withdrawn when the main screen starts again.
/// </summary>
public sealed class coachNot : Behaviour, ICoachReminders
{
    public static readonly NotificationChannel Channel = new("01", "coach", "coaching is done", NotificationImportance.High);

    public static readonly TimeSpan DailyAfter = TimeSpan.FromHours(24);

    private Reminders Reminders => GameContext.Of(App).Reminders;

    protected override void Start()
    {
        Reminders.RegisterChannel(Channel);
        Reminders.Cancel(Services.Reminders.Daily);
    }

    protected override void OnApplicationQuit() =>
        Set(Services.Reminders.Daily, "Notification.Daily", DailyAfter, showLate: false);

    /// <summary>Reminds <paramref name="_time"/> seconds from now that slot <paramref name="id"/> has finished training.</summary>
    public void SendCoachNot(float _time, int id) =>
        Set(id, "Notification.Coach", TimeSpan.FromSeconds(_time), showLate: true);

    void ICoachReminders.SendCoachNot(int slot, double seconds) => SendCoachNot((float)seconds, slot);

    /// <summary>Cancels the reminder of that id (a boost finished the training first).</summary>
    public void RemoveNot(int id) => Reminders.Cancel(id);

    private void Set(int id, string textKey, TimeSpan after, bool showLate)
    {
        var t = GameContext.Texts(App);
        Reminders.Schedule(new ScheduledReminder
        {
            id = id,
            channel = Channel.Id,
            title = t.Get(textKey + ".Title"),
            text = t.Get(textKey + ".Description"),
            fireTime = WallStamp.Of(App.Wall.GetUtcNow() + after),
            showLate = showLate,
        });
    }
}
