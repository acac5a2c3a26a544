/*
 * Lists sign-in outcomes, numbered by position from 0, Success, to 8, NotAuthenticated.
 */
namespace Korvath.Game.Services;

public enum SignInStatus
{
    Success,
    SignInRequired,
    NetworkError,
    DeveloperError,
    InternalError,
    Canceled,
    AlreadyInProgress,
    Failed,
    NotAuthenticated,
}
