using System.Security.Claims;

namespace Korvath.Ladder.Auth;

/// <summary>Who is asking: the user id his session token was issued to.</summary>
public static class Caller
{
    public const string UserIdClaim = "uid";

    /// <summary>The signed-in caller's user id, or null for a request with no valid token.</summary>
    public static string? UserId(this ClaimsPrincipal user) => user.FindFirst(UserIdClaim)?.Value;
}
