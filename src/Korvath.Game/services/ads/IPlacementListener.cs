namespace Korvath.Game.Services;

/// <summary>What the placement network tells the objects that listen to it; every listener hears every placement.</summary>
public interface IPlacementListener
{
    void PlacementReady(string placementId);

    void PlacementFinished(string placementId, AdResult result);

    void NetworkError(string message);

    void PlacementStarted(string placementId);
}
