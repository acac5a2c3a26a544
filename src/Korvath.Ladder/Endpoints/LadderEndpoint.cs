/*
 * Serves a signed-in player the part of the ladder around him. The route is mapped in a group that
 * requires authorization, and the handler checks the caller and the size before it asks the store.
 */
using Korvath.Cloud.Http;
using Korvath.Cloud.Store;
using Korvath.Ladder.Auth;

namespace Korvath.Ladder.Endpoints;

/// <summary>GET /users/{id}/ladder: the window around the caller, from the store's rank structure.</summary>
public static class LadderEndpoint
{
    public static void Map(IEndpointRouteBuilder routes) => routes.MapGet(LadderRoutes.UserLadder, WindowAsync);

    private static async Task<IResult> WindowAsync(string id, IUserStore users, HttpContext context, int? size)
    {
        if (context.User.UserId() != id)
            throw new RequestRefusedException(StatusCodes.Status403Forbidden, "The ladder is served around the signed-in player only.");
        // Without "size" the window has LadderWindowShape.Rows rows; an explicit 0 is not taken as
        // absent and is refused with 400.
        var rows = size ?? LadderWindowShape.Rows;
        if (rows is < 1 or > LadderRoutes.MaxWindowSize)
            throw new RequestRefusedException(StatusCodes.Status400BadRequest, $"The window holds 1 to {LadderRoutes.MaxWindowSize} rows.");
        var window = await users.GetLadderWindowAsync(id, rows, context.RequestAborted);
        return Results.Json(window, LadderJson.Default.LadderWindow);
    }
}
