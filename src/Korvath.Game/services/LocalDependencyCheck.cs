namespace Korvath.Game.Services;

/// <summary>The desktop has nothing to install: it answers "available" at once.</summary>
public sealed class LocalDependencyCheck : IDependencyCheck
{
    public void CheckAndFix(Action<DependencyStatus> answer) => answer(DependencyStatus.Available);
}
