using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Game.State;
using Korvath.Game.Ui;

namespace Korvath.Game.Services;

/// <summary>
/// The ad network simulated inside the game: an ad loads after <see cref="LoadSeconds"/> of game time
/// and plays as a sponsor break on the popups layer. The setting "ads_simulation" picks a fault, so the
/// error paths can be seen: "no_fill" (no ad loads), "fail" (a show fails), "skip" (the viewer skips).
/// </summary>
public sealed class SponsorBreakAds(App app) : IAdNetwork
{
    public const double LoadSeconds = 1.5;
    public const string NoFill = "no_fill";
    public const string Fail = "fail";
    public const string Skip = "skip";

    private Delays? _delays;
    private SponsorBreak? _break;
    private int _shown;

    private string Mode => app.Settings.GetString(SettingsKeys.AdsSimulation);

    public void Load(string unit, Action<bool> loaded)
    {
        var filled = Mode != NoFill;
        Ready().Delays.After(LoadSeconds, () => loaded(filled));
    }

    public void Show(string unit, Action<AdResult> ended)
    {
        switch (Mode)
        {
            case Fail:
                ended(AdResult.Failed);
                return;
            case Skip:
                ended(AdResult.Skipped);
                return;
        }
        var sponsor = Sponsor.All[_shown++ % Sponsor.All.Count];
        Ready().Break.Play(sponsor, ended);
    }

    /// <summary>The break and its timers live on the popups layer, so a scene load takes them away with the screen that asked.</summary>
    private (Delays Delays, SponsorBreak Break) Ready()
    {
        if (_delays is null || _break is null || _delays.Owner.IsDestroyed)
        {
            var popups = app.Overlays.Popups.Root;
            _delays = popups.AddChild("SponsorTimers", new Rect(0, 0, 0, 0)).AddComponent(new Delays());
            _break = SponsorBreakBuilder.Build(popups, GameContext.Texts(app));
        }
        return (_delays, _break);
    }
}
