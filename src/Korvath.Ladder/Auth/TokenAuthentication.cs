/*
 * Turns a bearer token into the request's caller and words the refusals as JSON.
 * HandleAuthenticateAsync leaves the checking to SessionTokens and wraps the user id in a claim
 * that Caller.UserId reads back. The challenge reuses that outcome to tell the client why it got a
 * 401.
 */
using System.Security.Claims;
using System.Text.Encodings.Web;
using Korvath.Cloud.Http;
using Microsoft.AspNetCore.Authentication;
using Microsoft.Extensions.Options;

namespace Korvath.Ladder.Auth;

/// <summary>Reads "Authorization: Bearer &lt;token&gt;" and, when the token holds, makes its user the caller.</summary>
public sealed class TokenAuthentication(
    IOptionsMonitor<AuthenticationSchemeOptions> options, ILoggerFactory logger, UrlEncoder encoder, SessionTokens tokens)
    : AuthenticationHandler<AuthenticationSchemeOptions>(options, logger, encoder)
{
    public const string SchemeName = "LadderToken";
    private const string Missing = "Sign in first: this request needs a session token.";

    protected override Task<AuthenticateResult> HandleAuthenticateAsync()
    {
        var header = Request.Headers.Authorization.ToString();
        // A missing header reads as an empty string and ends here too: no result rather than a
        // failure, so the challenge answers with Missing.
        if (!header.StartsWith("Bearer ", StringComparison.Ordinal)) return Task.FromResult(AuthenticateResult.NoResult());
        var check = tokens.Check(header["Bearer ".Length..].Trim());
        if (check.UserId is not { } userId) return Task.FromResult(AuthenticateResult.Fail(check.Failure ?? Missing));
        // The scheme name given as authentication type is what makes IsAuthenticated true; without
        // it the identity would count as anonymous.
        var identity = new ClaimsIdentity([new Claim(Caller.UserIdClaim, userId)], SchemeName);
        return Task.FromResult(AuthenticateResult.Success(new AuthenticationTicket(new ClaimsPrincipal(identity), SchemeName)));
    }

    protected override async Task HandleChallengeAsync(AuthenticationProperties properties)
    {
        // Gives the result already reached for this request, or authenticates now if nothing has
        // yet.
        var result = await HandleAuthenticateOnceSafeAsync();
        // Status and header go before the body, since writing it starts the response.
        Response.StatusCode = StatusCodes.Status401Unauthorized;
        Response.Headers.WWWAuthenticate = "Bearer error=\"invalid_token\"";
        await Response.WriteAsJsonAsync(new ErrorResponse(result.Failure?.Message ?? Missing), LadderJson.Default.ErrorResponse);
    }

    protected override Task HandleForbiddenAsync(AuthenticationProperties properties)
    {
        Response.StatusCode = StatusCodes.Status403Forbidden;
        return Response.WriteAsJsonAsync(new ErrorResponse("This request is not yours to make."), LadderJson.Default.ErrorResponse);
    }
}
