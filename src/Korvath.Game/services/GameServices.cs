using Korvath.Engine.Platform;

namespace Korvath.Game.Services;

/// <summary>The platform stand-ins a run of the game talks to.</summary>
public sealed record GameServices(ISignIn SignIn, IAchievements Achievements, IAnalytics Analytics, IDependencyCheck Dependencies)
{
    /// <summary>Where reminders are shown; the desktop host sets its own.</summary>
    public IDesktopNotifications Notifications { get; init; } = new MemoryNotifications();

    /// <summary>The rewarded-ad network; by default the sponsor break inside the game.</summary>
    public IAdNetwork? Ads { get; init; }

    /// <summary>Where sharing copies its text; the desktop host sets its own.</summary>
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>What opens the store page; the desktop host sets its own.</summary>
    public IUrlOpener Opener { get; init; } = new MemoryUrlOpener();

    /// <summary>Where the online ladder lives; by default an embedded one in memory.</summary>
    public Online.OnlineAccess Ladder { get; init; } = Online.OnlineAccess.InMemory();

    public static GameServices InMemory(ISettingsStore settings) =>
        new(new LocalSignIn(settings), new MemoryAchievements(), new MemoryAnalytics(), new LocalDependencyCheck());
}
