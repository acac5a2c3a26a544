namespace Korvath.Game.Services;

/// <summary>How the viewing of an ad ended.</summary>
public enum AdResult
{
    /// <summary>Watched to the end: the reward is earned.</summary>
    Finished,

    /// <summary>Closed by the viewer before the end: no reward.</summary>
    Skipped,

    /// <summary>The ad could not be shown.</summary>
    Failed,
}
