using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// The refresh cool-down's countdown. The seconds left ("counterADS") and the moment they were counted
/// ("ADSData") are stored at every step and when the counter is put away, so the cool-down carries
/// across hiding, scene loads, quits and kills.
/// </summary>
public sealed class ADSCounter : Behaviour
{
    public Text? timeLastText;
    public AdMobUpdateCoach? AdMobUpdateCoach;

    private Routine? _countdown;

    public bool Counting => _countdown is { IsDone: false };

    protected override void OnEnable()
    {
        var settings = App.Settings;
        var left = RefreshCoolDown.Left(settings.GetInt(SettingsKeys.CounterADS), settings.GetString(SettingsKeys.ADSData), App.Wall.GetUtcNow());
        if (left is not { } seconds) return;
        if (seconds > 0)
        {
            Begin(seconds);
            return;
        }
        AdMobUpdateCoach?.EndCoolDown();
        SetText("");
    }

    protected override void OnDisable()
    {
        StopRoutine(_countdown);
        _countdown = null;
        StoreMoment();
    }

    // Quitting puts the counter away as much as hiding it does.
    protected override void OnApplicationQuit() => StoreMoment();

    /// <summary>Starts the 600-second cool-down unless one is counting; the argument is not used.</summary>
    public void StartCounter(float _time)
    {
        if (Counting) return;
        if (IsActiveAndEnabled)
        {
            Begin(RefreshCoolDown.Seconds);
            return;
        }
        // Put away: the count starts now and resumes when the counter is shown.
        App.Settings.SetInt(SettingsKeys.CounterADS, RefreshCoolDown.Seconds);
        StoreMoment();
        AdMobUpdateCoach?.BeginCoolDown();
    }

    private void Begin(int seconds)
    {
        AdMobUpdateCoach?.BeginCoolDown();
        _countdown = StartRoutine(TimeStepADS(seconds));
    }

    public IEnumerator TimeStepADS(int _time)
    {
        var t = _time;
        if (t <= 0) yield break;
        do
        {
            SetText(RefreshCoolDown.Text(t));
            App.Settings.SetInt(SettingsKeys.CounterADS, t - 1);
            StoreMoment();
            t--;
            yield return Wait.Seconds(1);
        }
        while (t > 0);
        AdMobUpdateCoach?.RequestReward();
        SetText("");
        AdMobUpdateCoach?.EndCoolDown();
        yield return Wait.Frame;
    }

    private void StoreMoment() => App.Settings.SetString(SettingsKeys.ADSData, WallStamp.Of(App.Wall.GetUtcNow()));

    private void SetText(string text)
    {
        if (timeLastText is not null) timeLastText.Content = text;
    }
}
