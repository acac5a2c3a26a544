using Korvath.Game.Fight;

namespace Korvath.Game.Services;

/// <summary>Doubles the fight's prize for an ad of the placement network watched to the end; once per arena.</summary>
public sealed class RewardAds() : PlacementListener(PlacementAds.RewardedVideo)
{
    public FightingController FightingController = null!;
    public DoublePrizeOffer Offer = null!;

    /// <summary>True once the reward has been granted in this arena.</summary>
    public bool is_show;

    protected override bool MayOffer => !is_show;

    protected override void Start()
    {
        if (Network.IsReady(myPlacementId)) Offer.Ready();
        else Offer.Waiting();
        base.Start();
    }

    public override void PlacementReady(string placementId)
    {
        if (placementId == myPlacementId && !is_show) Offer.Ready();
    }

    protected override void Rewarded()
    {
        if (is_show) return;
        is_show = Offer.Grant(FightingController);
    }

    protected override void NotRewarded(AdResult result) => Offer.Missed(result);
}
