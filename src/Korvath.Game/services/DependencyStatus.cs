/*
 * Carries an IDependencyCheck's answer to its callback; LocalDependencyCheck always gives
 * Available.
 */
namespace Korvath.Game.Services;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
