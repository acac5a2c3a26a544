using Korvath.Cloud.Access;
using Korvath.Cloud.Store;

namespace Korvath.Game.Online;

/// <summary>
/// Which ladder the game signs in to: a ladder server when one is configured, else the embedded
/// store of this install. A server that cannot sign the device in falls back to the embedded store, and the
/// session says so. The embedded store is opened on first use, off the frame thread.
/// </summary>
public sealed class OnlineAccess
{
    private readonly Lazy<ILadderBackend> _embedded;
    private readonly ILadderBackend? _server;
    private readonly Func<string> _secret;

    public OnlineAccess(Func<ILadderBackend> embedded, ILadderBackend? server = null, string? serverName = null, Func<string>? secret = null)
    {
        _embedded = new Lazy<ILadderBackend>(embedded, LazyThreadSafetyMode.ExecutionAndPublication);
        _server = server;
        ServerName = serverName;
        _secret = secret ?? (() => "");
    }

    /// <summary>An embedded ladder in memory (tests, and a run with nowhere to keep one).</summary>
    public static OnlineAccess InMemory(IUserStore? store = null)
    {
        var users = store ?? new MemoryUserStore();
        return new OnlineAccess(() => new LocalLadder(users)) { RunsInline = true };
    }

    /// <summary>
    /// Runs the store work on the frame thread itself: for stores that answer at once (tests), so
    /// the answers come back in a known frame. The result still arrives through App.Schedule.
    /// </summary>
    public bool RunsInline { get; init; }

    /// <summary>The server's address as the player gave it, or null for the embedded ladder.</summary>
    public string? ServerName { get; }

    /// <summary>Signs the device in; <see cref="CloudException"/> subtypes when neither ladder can be used.</summary>
    public async Task<OnlineSession> SignInAsync(string deviceId, CancellationToken cancel = default)
    {
        string? reason = null;
        string? reasonKey = null;
        if (_server is not null)
        {
            try
            {
                return new OnlineSession(await _server.SignInAsync(new DeviceIdentity(deviceId, _secret()), cancel).ConfigureAwait(false), Embedded: false);
            }
            // Whatever keeps the server from signing the device in (away, slow, not a ladder at all),
            // the player still gets a ladder; the session carries the reason to the screen and the log.
            catch (CloudException e)
            {
                reason = e.Message;
                reasonKey = FallbackReasonKey(e);
            }
        }
        var local = await _embedded.Value.SignInAsync(new DeviceIdentity(deviceId, ""), cancel).ConfigureAwait(false);
        return new OnlineSession(local, Embedded: true, reason, reasonKey);
    }

    /// <summary>The player's one-line reason: the log keeps the full message, the screen says which of three things went wrong.</summary>
    public static string FallbackReasonKey(CloudException e) => e switch
    {
        CloudRefusedException => "UI.Online.FallbackRefused",
        { InnerException: OperationCanceledException or TimeoutException } => "UI.Online.FallbackTimeout",
        _ => "UI.Online.FallbackUnreachable",
    };
}
