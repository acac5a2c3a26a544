using Korvath.Cloud.Access;

namespace Korvath.Cloud.Http;

/// <summary>The ladder on a server: signs the device in and hands out a store that speaks to it.</summary>
public sealed class HttpLadder(HttpClient http) : ILadderBackend
{
    /// <summary>Short, so the game falls back to its own store quickly when the server is away.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(4);

    /// <summary>A client for the server at <paramref name="server"/> with its own connection pool.</summary>
    public static HttpLadder For(Uri server, TimeSpan? timeout = null) =>
        new(new HttpClient { BaseAddress = server, Timeout = timeout ?? DefaultTimeout });

    public async Task<CloudSession> SignInAsync(DeviceIdentity device, CancellationToken cancel = default)
    {
        var connection = new LadderConnection(http, device);
        await connection.SignInAsync(cancel);
        return new CloudSession(connection.UserId, new HttpUserStore(connection));
    }
}
