using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Services;

namespace Korvath.Game.Training;

/// <summary>
/// The coach-list refresh for a watched sponsor break. Each ad is loaded once and shown once; the next
/// one is requested as soon as one is shown. While the refresh cool-down runs, a newly loaded ad waits
/// for its end before the refresh control becomes usable again.
/// </summary>
public sealed class AdMobUpdateCoach : Behaviour
{
    /// <summary>The ad unit of the coach-list refresh.</summary>
    public const string AdUnitId = "korvath.coach_update";

    public const string RefreshEvent = "update_coach_list";

    public RewardedAd? rewardedAd;
    public Button? button;

    /// <summary>
    /// The reward was earned: the training controller draws a new coach list, shows the cards again,
    /// opens the market and binds the cards' buy controls. Running trainings are not touched.
    /// </summary>
    public event Action? CoachListRefresh;

    /// <summary>Set while the refresh cool-down runs (<see cref="ADSCounter"/>).</summary>
    public bool CoolingDown { get; private set; }

    protected override void Start() => RequestReward();

    public void RequestReward()
    {
        // A replaced ad still pays if it is being watched; only its late load is no longer news.
        if (rewardedAd is { } old) old.OnAdLoaded -= HandleRewardedAdLoaded;
        rewardedAd = new RewardedAd(App.Services.Get<IAdNetwork>(), AdUnitId);
        rewardedAd.OnAdLoaded += HandleRewardedAdLoaded;
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.LoadAd();
    }

    /// <summary>The refresh control's tap: shows the loaded ad and asks for the next; false (and nothing shown) when none has loaded.</summary>
    public bool ShowRewardedAd()
    {
        if (rewardedAd is not { } ad || !ad.IsLoaded()) return false;
        ad.Show();
        RequestReward();
        return true;
    }

    public void HandleRewardedAdLoaded()
    {
        if (!CoolingDown) SetUsable(true);
    }

    public void HandleUserEarnedReward()
    {
        CoachListRefresh?.Invoke();
        GameContext.Of(App).Services.Analytics.LogEvent(RefreshEvent);
    }

    /// <summary>The cool-down started or resumed: the control waits for its end.</summary>
    public void BeginCoolDown()
    {
        CoolingDown = true;
        SetUsable(false);
    }

    /// <summary>The cool-down is over: the control is usable again.</summary>
    public void EndCoolDown()
    {
        CoolingDown = false;
        SetUsable(true);
    }

    private void SetUsable(bool usable)
    {
        if (button is not null) button.Interactable = usable;
    }
}
