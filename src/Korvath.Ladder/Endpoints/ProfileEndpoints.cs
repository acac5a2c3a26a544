/*
 * Serves reading, creating and updating a player's document, and changing his rating. The write
 * handlers share one order: check that the caller owns the id, read the body, check its content,
 * then call the store. Refusals are thrown and become answers in ErrorBodies, so a handler that
 * reaches its return has succeeded.
 */
using Korvath.Cloud.Http;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Ladder.Auth;

namespace Korvath.Ladder.Endpoints;

/// <summary>The documents of "users": any signed-in player reads one, only its owner writes it.</summary>
public static class ProfileEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(LadderRoutes.User, GetAsync);
        routes.MapPut(LadderRoutes.User, CreateAsync);
        routes.MapPatch(LadderRoutes.User, UpdateAsync);
        routes.MapPost(LadderRoutes.UserMmr, ChangeMmrAsync);
    }

    private static async Task<IResult> GetAsync(string id, IUserStore users, HttpContext context)
    {
        // Checked before the lookup, so a malformed id is answered with 400 and a well-formed but
        // unknown one with 404.
        CheckId(id);
        var profile = await users.GetAsync(id, context.RequestAborted) ?? throw new ProfileNotFoundException(id);
        return Results.Json(profile, LadderJson.Default.UserProfile);
    }

    // A whole-document write may only create: rewriting an existing one would carry a rating the
    // player chose, and could undo a change that landed between his read and his write.
    private static async Task<IResult> CreateAsync(string id, IUserStore users, HttpContext context)
    {
        // Ownership comes first, so a write to another's document gets 403 before its body is
        // read.
        PlayerWrites.CheckOwn(context.User.UserId(), id);
        // ForCreation fills in the rating: a body without "mmr" is stored with 100, one with 100
        // passes, and one with 250 is refused. The rules below then see the document as it will be
        // stored.
        var profile = PlayerWrites.ForCreation(await JsonBody.ReadAsync(context.Request, LadderJson.Default.UserProfile));
        ProfileRules.Check(id, profile);
        if (await users.GetAsync(id, context.RequestAborted) is not null)
            throw new RequestRefusedException(StatusCodes.Status409Conflict, "The document exists; update its fields instead.");
        await users.SetAsync(id, profile, context.RequestAborted);
        return Results.NoContent();
    }

    private static async Task<IResult> UpdateAsync(string id, IUserStore users, HttpContext context)
    {
        PlayerWrites.CheckOwn(context.User.UserId(), id);
        // Any "mmr" in the body is refused, even one equal to the current rating; ratings move
        // through ChangeMmrAsync.
        var fields = PlayerWrites.ForUpdate(await JsonBody.ReadAsync(context.Request, LadderJson.Default.UserProfile));
        ProfileRules.Check(id, fields);
        await users.UpdateAsync(id, fields, context.RequestAborted);
        return Results.NoContent();
    }

    private static async Task<IResult> ChangeMmrAsync(string id, IUserStore users, HttpContext context)
    {
        PlayerWrites.CheckOwn(context.User.UserId(), id);
        var change = await JsonBody.ReadAsync(context.Request, LadderJson.Default.RatingChangeRequest);
        ProfileRules.CheckChange(change.Delta, change.ChangeId);
        // The checks above see the change id as sent, while the store gets its scoped form.
        // Scoping is deterministic, so a request repeated with the same change id reaches the
        // store under the same key.
        var mmr = await users.IncrementMmrAsync(id, change.Delta, ChangeIds.Scoped(id, change.ChangeId), context.RequestAborted);
        return Results.Json(new RatingResponse(mmr), LadderJson.Default.RatingResponse);
    }

    private static void CheckId(string id)
    {
        if (!ProfileRules.IsValidId(id)) throw new CloudRefusedException("The document id must be 1 to 64 letters, digits, '-' or '_'.");
    }
}
