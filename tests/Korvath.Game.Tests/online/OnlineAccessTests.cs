/*
 * Tests whether OnlineAccess signs a device in with the server or with the embedded ladder. The
 * nested Server runs a delegate that returns a session or throws, and keeps the identity it was
 * given in Seen.
 */
using Korvath.Cloud.Access;
using Korvath.Cloud.Store;
using Korvath.Game.Online;

namespace Korvath.Game.Tests.Online;

public class OnlineAccessTests
{
    private sealed class Server(Func<DeviceIdentity, CloudSession> answer) : ILadderBackend
    {
        public DeviceIdentity? Seen;

        public Task<CloudSession> SignInAsync(DeviceIdentity device, CancellationToken cancel = default)
        {
            // Stored before the delegate runs, so the identity is available even if the delegate
            // throws.
            Seen = device;
            return Task.FromResult(answer(device));
        }
    }

    [Fact]
    public async Task A_reachable_server_signs_the_device_in_with_the_installs_secret()
    {
        var users = new MemoryUserStore();
        var server = new Server(d => new CloudSession("srv-" + d.DeviceId, users));
        // The embedded factory throws, so building that ladder despite an answering server would
        // fail the test.
        var access = new OnlineAccess(() => throw new InvalidOperationException("the embedded ladder is not needed"), server, "http://ladder/", () => "s3cret");
        var session = await access.SignInAsync("dev1");
        Assert.Equal(("srv-dev1", false, null), (session.UserId, session.Embedded, session.FallbackReason));
        Assert.Equal("s3cret", server.Seen!.Secret);
        // Printing the identity must not reveal the secret it carries.
        Assert.DoesNotContain("s3cret", server.Seen.ToString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_server_that_cannot_sign_the_device_in_falls_back_to_the_embedded_ladder_and_says_why(bool away)
    {
        // Silence and refusal both lead to the embedded ladder, where the user id is the plain
        // device id "dev1" and the failure's message becomes the reason.
        CloudException failure = away ? new CloudUnavailableException("did not answer in time") : new CloudRefusedException("404 Not Found");
        var access = new OnlineAccess(() => new LocalLadder(new MemoryUserStore()), new Server(_ => throw failure), "http://ladder/");
        var session = await access.SignInAsync("dev1");
        Assert.Equal(("dev1", true, failure.Message), (session.UserId, session.Embedded, session.FallbackReason));
    }
}
