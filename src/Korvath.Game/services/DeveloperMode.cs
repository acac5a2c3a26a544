namespace Korvath.Game.Services;

/// <summary>
/// Whether this run was started with --dev: only then does the main screen offer the developer
/// panel (free points, the VIP agent, the test scene), so a normal game cannot give itself either.
/// </summary>
public sealed record DeveloperMode(bool On)
{
    public static readonly DeveloperMode Off = new(false);
}
