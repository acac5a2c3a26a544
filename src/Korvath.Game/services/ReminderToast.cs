/*
 * Listens to Reminders from Start to OnDestroy and shows each reminder it reports as not shown.
 * Show fills the one shared toast and starts a timer that ends in Hide; Withdraw hides it sooner
 * if the cancelled id is on screen.
 */
using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;

namespace Korvath.Game.Services;

/// <summary>Shows a reminder inside the game when the desktop could not, for a few seconds; a cancelled one goes at once.</summary>
public sealed class ReminderToast(ScreenObject toast, Text title, Text body) : Behaviour
{
    public const double ShowSeconds = 8;

    private Routine? _hide;
    private int? _showing;

    protected override void Start()
    {
        var reminders = GameContext.Of(App).Reminders;
        reminders.NotShown += Show;
        reminders.Withdrawn += Withdraw;
    }

    protected override void OnDestroy()
    {
        var reminders = GameContext.Of(App).Reminders;
        reminders.NotShown -= Show;
        reminders.Withdrawn -= Withdraw;
    }

    private void Show(ScheduledReminder reminder)
    {
        title.Content = reminder.title;
        body.Content = reminder.text;
        _showing = reminder.id;
        toast.SetActive(true);
        toast.SetAsLastSibling();
        // Without this, a reminder replacing another after 5 seconds would vanish 3 seconds later,
        // when the first one's timer ran out.
        StopRoutine(_hide);
        _hide = StartRoutine(HideLater());
    }

    private void Withdraw(int id)
    {
        // When nothing is showing, _showing is null and equals no id, so the call does nothing.
        if (_showing == id) Hide();
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Hide();
    }

    private void Hide()
    {
        toast.SetActive(false);
        _showing = null;
    }
}
