using Korvath.Engine.Platform;

namespace Korvath.Game.Services;

/// <summary>The platform stand-ins a run of the game talks to.</summary>
public sealed record GameServices(ISignIn SignIn, IAchievements Achievements, IAnalytics Analytics, IDependencyCheck Dependencies)
{
    public static GameServices InMemory(ISettingsStore settings) =>
        new(new LocalSignIn(settings), new MemoryAchievements(), new MemoryAnalytics(), new LocalDependencyCheck());
}
