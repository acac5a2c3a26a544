using System.Collections;
using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Services;

/// <summary>
/// The sponsor break window: the sponsor's spot runs for <see cref="WatchSeconds"/> with a countdown
/// to the reward. Skipping (the control or Escape) ends it without the reward; at the end the
/// reward is reported at once and a close control replaces the skip control.
/// </summary>
public sealed class SponsorBreak : Behaviour
{
    public const double WatchSeconds = 5;

    public required SponsorCreative Creative { get; init; }
    public required Text Brand { get; init; }
    public required Text Initial { get; init; }
    public required Text Tagline { get; init; }
    public required Text Countdown { get; init; }
    public required Text Hint { get; init; }
    public required Slider Progress { get; init; }
    public required ScreenObject Skip { get; init; }
    public required ScreenObject Close { get; init; }

    private Action<AdResult>? _ended;
    private double _startedAt;

    /// <summary>Whether a viewing is running (opened and not yet ended).</summary>
    public bool Running => _ended is not null;

    protected override void Awake()
    {
        Skip.RequireComponent<Button>().OnClick(() => End(AdResult.Skipped));
        Close.RequireComponent<Button>().OnClick(Hide);
        App.Overlays.Popups.Closed += OnClosed;
    }

    protected override void OnDestroy() => App.Overlays.Popups.Closed -= OnClosed;

    /// <summary>Opens the break for the sponsor; <paramref name="ended"/> hears once how it ended.</summary>
    public void Play(Sponsor sponsor, Action<AdResult> ended)
    {
        var t = GameContext.Texts(App);
        Creative.Colour = sponsor.Colour;
        Brand.Content = sponsor.Brand;
        Initial.Content = sponsor.Brand[..1];
        Tagline.Content = t.Get(sponsor.TaglineKey);
        Hint.Content = t.Get("UI.Sponsor.Watch");
        Skip.SetActive(true);
        Close.SetActive(false);
        Progress.Value = 0;
        _ended = ended;
        App.Overlays.Popups.Open(Owner);
        _startedAt = Owner.Scene!.Time;
        StartRoutine(CountDown(t));
    }

    protected override void Update()
    {
        if (Running) Progress.Value = (float)Math.Min(1, (Owner.Scene!.Time - _startedAt) / WatchSeconds);
    }

    private IEnumerator CountDown(LocalizationTable t)
    {
        for (var left = (int)WatchSeconds; left > 0; left--)
        {
            Countdown.Content = string.Format(CultureInfo.InvariantCulture, t.Get("UI.Sponsor.RewardIn"), left);
            yield return Wait.Seconds(1);
        }
        Countdown.Content = t.Get("UI.Sponsor.Earned");
        Hint.Content = t.Get("UI.Sponsor.EarnedHint");
        Progress.Value = 1;
        Skip.SetActive(false);
        Close.SetActive(true);
        Report(AdResult.Finished);
    }

    private void End(AdResult result)
    {
        Report(result);
        Hide();
    }

    private void Hide() => App.Overlays.Popups.Close(Owner);

    // Escape closes the window through the layer: while the spot runs that is a skip.
    private void OnClosed(ScreenObject window)
    {
        if (window != Owner) return;
        StopAllRoutines();
        Report(AdResult.Skipped);
    }

    private void Report(AdResult result)
    {
        var ended = _ended;
        _ended = null;
        ended?.Invoke(result);
    }
}
