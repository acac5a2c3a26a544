namespace Korvath.Game.Services;

/// <summary>
/// The rewarded-ad network under both ad contracts of the game: an ad is loaded for a unit, then shown
/// once. Answers come on the frame thread; a scene load drops those still pending with its screen.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Starts loading an ad for the unit: <paramref name="loaded"/> true when one is ready, false when none came.</summary>
    void Load(string unit, Action<bool> loaded);

    /// <summary>Shows the unit's loaded ad; <paramref name="ended"/> says how the viewing ended.</summary>
    void Show(string unit, Action<AdResult> ended);
}
