namespace Korvath.Game.Services;

/// <summary>Checks the cloud services' dependencies; the answer may arrive on any thread.</summary>
public interface IDependencyCheck
{
    void CheckAndFix(Action<DependencyStatus> answer);
}
