using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Services;

/// <summary>
/// A button's provider on the placement network: its button is usable exactly while its placement
/// is ready, a tap shows the placement, and it listens only while its object is shown, so an
/// answer that comes after its scene has gone reaches nobody.
/// </summary>
public abstract class PlacementListener(string placementId) : Behaviour, IPlacementListener
{
    public string gameId = PlacementAds.GameId;
    public Button? myButton;
    public string myPlacementId = placementId;

    protected PlacementAds Network => PlacementAds.Of(App);

    protected override void OnEnable()
    {
        if (myButton is not null) myButton.Interactable = Network.IsReady(myPlacementId) && MayOffer;
        Network.AddListener(this);
    }

    protected override void Start()
    {
        myButton?.OnClick(ShowRewardedVideo);
        Network.Initialize(gameId, testMode: false);
    }

    protected override void OnDisable() => Network.RemoveListener(this);

    /// <summary>False once the reward is one that must not be offered again.</summary>
    protected virtual bool MayOffer => true;

    public void ShowRewardedVideo() => Network.Show(myPlacementId);

    public virtual void PlacementReady(string placementId)
    {
        if (placementId == myPlacementId && MayOffer && myButton is not null) myButton.Interactable = true;
    }

    /// <summary>Another placement's ad (of another button) is none of this one's business.</summary>
    public void PlacementFinished(string placementId, AdResult result)
    {
        if (placementId != myPlacementId) return;
        switch (result)
        {
            case AdResult.Failed:
                App.Log.Warn("The ad did not finish due to an error.");
                break;
            case AdResult.Finished:
                Rewarded();
                return;
        }
        NotRewarded(result);
    }

    public void NetworkError(string message) { }

    public void PlacementStarted(string placementId) { }

    protected abstract void Rewarded();

    protected virtual void NotRewarded(AdResult result) { }
}
