/*
 * Exchanges a device id and secret for a session token. The route is mapped outside the group that
 * requires authorization, because the caller has no token yet; DeviceSignIn resolves the user id,
 * and SessionTokens then issues the token and its expiry for that id.
 */
using Korvath.Cloud.Access;
using Korvath.Cloud.Http;
using Korvath.Ladder.Auth;
using Korvath.Ladder.Devices;

namespace Korvath.Ladder.Endpoints;

/// <summary>POST /sign-in: a device and its secret in, the user id and a session token out.</summary>
public static class SignInEndpoint
{
    public static void Map(IEndpointRouteBuilder routes) => routes.MapPost(LadderRoutes.SignIn, SignInAsync);

    private static async Task<IResult> SignInAsync(HttpRequest request, DeviceSignIn devices, SessionTokens tokens)
    {
        var body = await JsonBody.ReadAsync(request, LadderJson.Default.SignInRequest);
        var userId = await devices.UserIdAsync(new DeviceIdentity(body.DeviceId, body.Secret), request.HttpContext.RequestAborted);
        var (token, expires) = tokens.Issue(userId);
        return Results.Json(new SignInResponse(userId, token, expires), LadderJson.Default.SignInResponse);
    }
}
