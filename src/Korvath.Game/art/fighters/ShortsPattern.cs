namespace Korvath.Game.Art.Fighters;

/// <summary>What sets a pair of fight shorts apart besides the corner colour.</summary>
public enum ShortsPattern
{
    /// <summary>A thin stripe down the side seam.</summary>
    Stripe,
    /// <summary>A wide side panel in the trim colour.</summary>
    Panel,
    /// <summary>Two thin stripes down the side.</summary>
    TwinStripe,
    /// <summary>A trim band round the hem.</summary>
    Hem,
}
