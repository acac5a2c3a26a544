namespace Korvath.Game.Services;

/// <summary>
/// The coach-list refresh for an ad of the placement network watched to the end. The button is not
/// put away after a refresh: the next ready ad makes it usable again, one refresh per watched ad.
/// </summary>
public sealed class RewardedAdsButton() : PlacementListener(PlacementAds.CoachUpdate)
{
    public const string RefreshEvent = "update_coach_list";

    /// <summary>
    /// The reward was earned: the camp draws a new coach list, shows the cards again, opens the
    /// market and binds the cards' buy controls, in that order.
    /// </summary>
    public event Action? CoachListRefresh;

    protected override void Rewarded()
    {
        CoachListRefresh?.Invoke();
        GameContext.Of(App).Services.Analytics.LogEvent(RefreshEvent);
    }
}
