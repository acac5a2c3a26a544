/*
 * Tests the fallback to a ladder on this computer when the ladder server cannot be reached, and
 * the way back through the retry button. The nested Server fails every sign-in while Away holds an
 * exception and answers over the given store once it is null. OnlineAccess gets this server
 * together with a factory for the local ladder.
 */
using Korvath.Cloud.Access;
using Korvath.Cloud.Store;
using Korvath.Engine.Ui;
using Korvath.Game.Online;

namespace Korvath.Game.Tests.Online;

public class FallbackRetryTests
{
    /// <summary>A ladder server that is away until the test lets it answer, over the hub's own store.</summary>
    private sealed class Server(IUserStore users) : ILadderBackend
    {
        /// <summary>
        /// The inner TaskCanceledException is what makes this outage read as a timeout.
        /// </summary>
        public Exception? Away = new CloudUnavailableException("did not answer in time", new TaskCanceledException());

        /// <summary>
        /// Away is looked at on each call, so clearing it affects the next sign-in. The failure is
        /// delivered as a faulted task and surfaces when awaited.
        /// </summary>
        public Task<CloudSession> SignInAsync(DeviceIdentity device, CancellationToken cancel = default) =>
            Away is { } e ? Task.FromException<CloudSession>(e) : Task.FromResult(new CloudSession(OnlineHub.PlayerId, users));
    }

    [Theory]
    [InlineData("en", "Local ladder", "The ladder server did not answer in time", "Online ladder")]
    [InlineData("ru", "Локальная лига", "Сервер лиги не ответил вовремя", "Онлайн-лига")]
    public void A_ladder_on_this_computer_is_named_with_its_reason_and_the_retry_signs_in_to_the_server_again(string language, string localTitle,
        string reason, string onlineTitle)
    {
        Server? server = null;
        // The server is created inside the callback because the store exists only once the hub is
        // being opened. Local ladder and server share that store, so the player's document is the
        // same before and after the retry.
        using var hub = OnlineHub.Open(playerMmr: 500, others: [300, 200], language: language,
            access: store => new OnlineAccess(() => new LocalLadder(store), server = new Server(store), "http://ladder/") { RunsInline = true });
        hub.OpenLadderWindow();
        var host = hub.Game.Host;
        Assert.Equal((true, localTitle, reason), (host.IsShown("LadderFallback"), host.Get<Text>("LadderTitle").Plain, host.Get<Text>("FallbackReason").Plain));
        Assert.True(hub.Auth.Session!.Embedded);

        server!.Away = null;
        host.Tap("FallbackRetry");
        hub.WaitForLadder();
        Assert.Equal((false, onlineTitle, false), (host.IsShown("LadderFallback"), host.Get<Text>("LadderTitle").Plain, hub.Auth.Session!.Embedded));
        Assert.True(host.IsShown("PromotionPanel"));
    }

    [Theory]
    [InlineData(false, "UI.Online.FallbackUnreachable")]
    [InlineData(true, "UI.Online.FallbackTimeout")]
    public async Task The_reason_the_player_reads_tells_a_slow_server_from_one_out_of_reach(bool slow, string key)
    {
        // Both outages carry the same message, "away", so only the inner exception can decide the
        // key: a cancelled task means timeout, a failed request means unreachable.
        Exception inner = slow ? new TaskCanceledException() : new HttpRequestException("refused");
        var failing = new Server(new MemoryUserStore()) { Away = new CloudUnavailableException("away", inner) };
        var session = await new OnlineAccess(() => new LocalLadder(new MemoryUserStore()), failing, "http://ladder/").SignInAsync("dev1");
        Assert.Equal(key, session.FallbackReasonKey);
    }
}
