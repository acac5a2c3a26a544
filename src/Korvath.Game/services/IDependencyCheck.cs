namespace Korvath.Game.Services;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>Checks the cloud services' dependencies; the answer arrives on a worker thread.</summary>
public interface IDependencyCheck
{
    void CheckAndFix(Action<DependencyStatus> answer);
}

/// <summary>The desktop has nothing to install: it answers "available" from the thread pool.</summary>
public sealed class LocalDependencyCheck : IDependencyCheck
{
    public void CheckAndFix(Action<DependencyStatus> answer) => ThreadPool.QueueUserWorkItem(_ => answer(DependencyStatus.Available));
}
