/*
 * Turns exceptions from the rest of the pipeline into JSON error answers. InvokeAsync wraps the
 * next middleware, Answer picks status and words by exception type, and WriteAsync sends them; the
 * rate limiter and the status-code pages use the same writer, so their bodies have the same shape.
 */
using Korvath.Cloud.Http;
using Korvath.Cloud.Store;
using Microsoft.AspNetCore.WebUtilities;

namespace Korvath.Ladder.Endpoints;

/// <summary>Every refusal and failure leaves as {"error": "..."} with its status; nothing internal is shown.</summary>
public sealed class ErrorBodies(RequestDelegate next, ILogger<ErrorBodies> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
        }
        catch (Exception e) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            // Once the response has started its status can't be changed, and an aborted caller
            // reads no answer; in both cases the filter lets the exception travel on.
            var (status, message) = Answer(e);
            // Refusals below 500 are the caller's matter and go unlogged here.
            if (status >= 500) log.LogError(e, "{Method} {Path} failed", context.Request.Method, context.Request.Path);
            // Drops headers and status a handler set before it failed, so they don't leak into the
            // error answer.
            context.Response.Clear();
            await WriteAsync(context.Response, status, message);
        }
    }

    /// <summary>For answers the framework gives with no body: unknown routes, wrong methods.</summary>
    public static Task WriteStatusAsync(HttpResponse response) =>
        WriteAsync(response, response.StatusCode, ReasonPhrases.GetReasonPhrase(response.StatusCode) + ".");

    public static Task WriteAsync(HttpResponse response, int status, string message)
    {
        response.StatusCode = status;
        return response.WriteAsJsonAsync(new ErrorResponse(message), LadderJson.Default.ErrorResponse);
    }

    /// <summary>
    /// An unavailable store and unknown exceptions get fixed words, since their own messages could
    /// tell internals; those stay in the log.
    /// </summary>
    private static (int Status, string Message) Answer(Exception e) => e switch
    {
        RequestRefusedException refused => (refused.Status, refused.Message),
        ProfileNotFoundException missing => (StatusCodes.Status404NotFound, missing.Message),
        CloudRefusedException refused => (StatusCodes.Status400BadRequest, refused.Message),
        CloudUnavailableException => (StatusCodes.Status503ServiceUnavailable, "The ladder's store is unavailable; try again later."),
        BadHttpRequestException bad => (bad.StatusCode, bad.Message),
        _ => (StatusCodes.Status500InternalServerError, "The ladder server failed."),
    };
}
