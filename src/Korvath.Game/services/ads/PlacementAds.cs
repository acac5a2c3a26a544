using Korvath.Engine.Hosting;
using Korvath.Engine.Platform;

namespace Korvath.Game.Services;

/// <summary>
/// The second rewarded-ad network: placements addressed by id under a game id. It preloads its
/// placements by itself once initialized and reloads one as soon as it is shown; its answers go
/// to every registered listener. A scene load may drop a pending load with its screen, so every
/// initialize asks again for what is not ready, and a late answer to an older request is ignored.
/// </summary>
public sealed class PlacementAds(IAdNetwork network, ILog log)
{
    public const string RewardedVideo = "rewardedVideo";
    public const string CoachUpdate = "coach_update";

    /// <summary>The game id of this game's account with the network.</summary>
    public const string GameId = "korvath-desktop";

    private static readonly string[] Placements = [RewardedVideo, CoachUpdate];

    private readonly List<IPlacementListener> _listeners = [];
    private readonly HashSet<string> _ready = [];
    private readonly Dictionary<string, int> _requests = [];

    public string? InitializedGameId { get; private set; }

    /// <summary>The app run's one client of the network, over its ad network.</summary>
    public static PlacementAds Of(App app) => app.Services.GetOrAdd(() => new PlacementAds(app.Services.Get<IAdNetwork>(), app.Log));

    public IReadOnlyList<IPlacementListener> Listeners => _listeners;

    public void Initialize(string gameId, bool testMode)
    {
        if (InitializedGameId is null) log.Info($"Ad placements for '{gameId}'{(testMode ? " in test mode" : "")}");
        InitializedGameId = gameId;
        foreach (var placement in Placements)
            if (!_ready.Contains(placement)) Load(placement);
    }

    public void AddListener(IPlacementListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    public void RemoveListener(IPlacementListener listener) => _listeners.Remove(listener);

    public bool IsReady(string placementId) => _ready.Contains(placementId);

    /// <summary>Shows the placement's ad; one that is not ready ends at once as failed.</summary>
    public void Show(string placementId)
    {
        if (!_ready.Remove(placementId))
        {
            Tell(l => l.NetworkError($"Placement '{placementId}' is not ready"));
            Tell(l => l.PlacementFinished(placementId, AdResult.Failed));
            return;
        }
        Tell(l => l.PlacementStarted(placementId));
        network.Show(placementId, result => Tell(l => l.PlacementFinished(placementId, result)));
        if (InitializedGameId is not null) Load(placementId);
    }

    private void Load(string placementId)
    {
        var request = _requests[placementId] = _requests.GetValueOrDefault(placementId) + 1;
        network.Load(placementId, filled =>
        {
            if (_requests[placementId] != request) return;
            if (!filled)
            {
                Tell(l => l.NetworkError($"No ad for placement '{placementId}'"));
                return;
            }
            _ready.Add(placementId);
            Tell(l => l.PlacementReady(placementId));
        });
    }

    // A listener may leave while it is told something: the others are told all the same.
    private void Tell(Action<IPlacementListener> say)
    {
        foreach (var listener in _listeners.ToArray())
            if (_listeners.Contains(listener)) say(listener);
    }
}
