/*
 * Limits how fast requests may come, through one global limiter that picks a token bucket for each
 * request. It reads the user id from the request, so authentication must run before the rate
 * limiter in the pipeline; otherwise signed-in players would be counted by address.
 */
using System.Globalization;
using System.Threading.RateLimiting;
using Korvath.Ladder.Auth;
using Korvath.Ladder.Endpoints;
using Korvath.Ladder.Hosting;
using Microsoft.AspNetCore.RateLimiting;

namespace Korvath.Ladder.Limits;

/// <summary>
/// One token bucket per signed-in player (by the user id in his token, whichever instance or
/// address he comes from) and one per remote address for everything without a valid token.
/// </summary>
public static class RequestLimits
{
    public static IServiceCollection AddRequestLimits(this IServiceCollection services, LadderSettings settings) =>
        services.AddRateLimiter(options =>
        {
            // The prefixes keep user ids and addresses in separate key spaces. The bucket factory
            // runs when a key has no limiter yet, not on each request.
            options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
                context.User.UserId() is { } user
                    ? RateLimitPartition.GetTokenBucketLimiter("user:" + user, _ => Bucket(settings.Requests))
                    : RateLimitPartition.GetTokenBucketLimiter("addr:" + context.Connection.RemoteIpAddress, _ => Bucket(settings.Anonymous)));
            options.OnRejected = RejectAsync;
        });

    /// <summary>
    /// Tokens come back one at a time rather than a minute's worth at once: 60 per minute gives one
    /// each second, 20 one every 3 seconds. Both settings are raised to at least 1, which also
    /// avoids a division by zero, and with no queue an excess request is refused at once.
    /// </summary>
    private static TokenBucketRateLimiterOptions Bucket(RateLimit limit) => new()
    {
        TokenLimit = Math.Max(1, limit.Burst),
        TokensPerPeriod = 1,
        ReplenishmentPeriod = TimeSpan.FromMinutes(1) / Math.Max(1, limit.PerMinute),
        QueueLimit = 0,
        AutoReplenishment = true,
    };

    private static ValueTask RejectAsync(OnRejectedContext rejected, CancellationToken cancel)
    {
        var response = rejected.HttpContext.Response;
        var wait = rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var after) ? after : TimeSpan.FromSeconds(1);
        // Retry-After takes whole seconds, so the wait is rounded up: 2.1 s becomes 3, and 0
        // becomes 1.
        var seconds = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));
        response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        return new ValueTask(ErrorBodies.WriteAsync(response, StatusCodes.Status429TooManyRequests, $"Too many requests; try again in {seconds} s."));
    }
}
