namespace Korvath.Game.Services;

/// <summary>
/// One rewarded ad of the loaded / earned contract: load it, then show it once. A skipped or failed
/// viewing earns nothing; the ad is spent either way.
/// </summary>
public sealed class RewardedAd(IAdNetwork network, string adUnitId)
{
    private bool _loaded;

    public string AdUnitId => adUnitId;

    public event Action? OnAdLoaded;

    public event Action? OnUserEarnedReward;

    public void LoadAd() => network.Load(adUnitId, ok =>
    {
        if (!ok) return;
        _loaded = true;
        OnAdLoaded?.Invoke();
    });

    public bool IsLoaded() => _loaded;

    /// <summary>False when nothing was loaded: then nothing is shown.</summary>
    public bool Show()
    {
        if (!_loaded) return false;
        _loaded = false;
        network.Show(adUnitId, result =>
        {
            if (result == AdResult.Finished) OnUserEarnedReward?.Invoke();
        });
        return true;
    }
}
