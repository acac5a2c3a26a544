/*
 * Reads and checks the JSON body for the endpoints that take one; each refusal is thrown as
 * RequestRefusedException, which ErrorBodies turns into the answer.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Korvath.Ladder.Endpoints;

/// <summary>Reads a request's JSON body through the shared contract, refusing in words what it cannot read.</summary>
public static class JsonBody
{
    public static async Task<T> ReadAsync<T>(HttpRequest request, JsonTypeInfo<T> type)
    {
        if (!request.HasJsonContentType())
            throw new RequestRefusedException(StatusCodes.Status415UnsupportedMediaType, "The body must be JSON (Content-Type: application/json).");
        try
        {
            // A body holding the literal null deserializes to null and is refused as empty; one
            // with no bytes raises JsonException and gets the other message.
            return await request.ReadFromJsonAsync(type, request.HttpContext.RequestAborted)
                ?? throw new RequestRefusedException(StatusCodes.Status400BadRequest, "The body is empty.");
        }
        catch (JsonException)
        {
            throw new RequestRefusedException(StatusCodes.Status400BadRequest, "The body is not the JSON this request takes.");
        }
    }
}
