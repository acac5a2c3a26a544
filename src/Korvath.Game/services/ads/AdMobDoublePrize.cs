using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Fight;

namespace Korvath.Game.Services;

/// <summary>
/// Doubles the fight's prize for a watched ad of the loaded / earned network. Each ad is loaded
/// once and shown once, the next requested at once; after the doubling no ad reopens the button.
/// </summary>
public sealed class AdMobDoublePrize : Behaviour
{
    /// <summary>The ad unit of the double prize.</summary>
    public const string AdUnitId = "korvath.double_prize";

    public RewardedAd? rewardedAd;
    public Button? button;
    public FightingController FightingController = null!;
    public DoublePrizeOffer Offer = null!;

    private readonly List<RewardedAd> _watching = [];

    protected override void Start()
    {
        button?.OnClick(() => ShowRewardedAd());
        Offer.Waiting();
        RequestReward();
    }

    // An ad answering after the arena is gone finds nobody.
    protected override void OnDestroy()
    {
        Forget(rewardedAd);
        foreach (var ad in _watching) ad.OnUserEarnedReward -= HandleUserEarnedReward;
        _watching.Clear();
    }

    public void RequestReward()
    {
        Forget(rewardedAd);
        rewardedAd = new RewardedAd(App.Services.Get<IAdNetwork>(), AdUnitId);
        rewardedAd.OnAdLoaded += HandleRewardedAdLoaded;
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.LoadAd();
    }

    /// <summary>The reward button's tap: shows the loaded ad and asks for the next; false (nothing shown, nothing asked) when none has loaded.</summary>
    public bool ShowRewardedAd()
    {
        if (Offer.Granted || rewardedAd is not { } ad || !ad.IsLoaded()) return false;
        // The ad being watched still pays once it is replaced.
        _watching.Add(ad);
        ad.OnAdLoaded -= HandleRewardedAdLoaded;
        Offer.Waiting();
        ad.Show();
        RequestReward();
        return true;
    }

    public void HandleRewardedAdLoaded() => Offer.Ready();

    public void HandleUserEarnedReward() => Offer.Grant(FightingController);

    private void Forget(RewardedAd? ad)
    {
        if (ad is null || _watching.Contains(ad)) return;
        ad.OnAdLoaded -= HandleRewardedAdLoaded;
        ad.OnUserEarnedReward -= HandleUserEarnedReward;
    }
}
