/*
 * Checks device sign-in from both sides of the HTTP boundary. Well-formed sign-ins go through the
 * client from Server.Ladder(), while malformed ones are posted raw with Requests and read back by
 * RefusalAsync. Server.Devices then shows what was registered, so a test can tell a refusal that
 * changed nothing from one that left a record behind.
 */
using System.Net;
using System.Text;
using Korvath.Cloud.Access;
using Korvath.Cloud.Store;

namespace Korvath.Ladder.Tests.Server;

public sealed class SignInTests : OnServer
{
    [Fact]
    public async Task A_first_sign_in_registers_the_device_under_a_new_user_keeping_only_a_hash()
    {
        var device = LadderServer.NewDevice();
        var session = await Server.Ladder().SignInAsync(device);

        Assert.Equal(AutoId.Length, session.UserId.Length);
        var record = await Server.Devices.FindAsync(device.DeviceId);
        Assert.NotNull(record);
        Assert.Equal(session.UserId, record.UserId);
        // The stored hash must differ from the secret's raw bytes, and the secret's text must not
        // turn up in the hash's base64 form or in the salt read as UTF-8.
        var secret = Encoding.UTF8.GetBytes(device.Secret);
        Assert.NotEqual(secret, record.SecretHash);
        Assert.DoesNotContain(device.Secret, Convert.ToBase64String(record.SecretHash) + Encoding.UTF8.GetString(record.Salt));
    }

    [Fact]
    public async Task Signing_in_again_with_the_same_secret_finds_the_same_user()
    {
        var device = LadderServer.NewDevice();
        var first = await Server.Ladder().SignInAsync(device);
        var again = await Server.Ladder().SignInAsync(device);
        // A second device guards against a server that gives everyone the same user, which the
        // first comparison alone would let pass.
        var other = await Server.Ladder().SignInAsync(LadderServer.NewDevice());

        Assert.Equal(first.UserId, again.UserId);
        Assert.NotEqual(first.UserId, other.UserId);
    }

    [Fact]
    public async Task A_wrong_secret_is_refused_and_leaves_the_registration_as_it_was()
    {
        var device = LadderServer.NewDevice();
        var first = await Server.Ladder().SignInAsync(device);
        var before = await Server.Devices.FindAsync(device.DeviceId);

        // Only the secret changes; the device id stays, so this attempt meets the existing
        // registration instead of making a new one.
        var wrong = device with { Secret = DeviceSecret.New() };
        var refusal = await Assert.ThrowsAsync<CloudRefusedException>(() => Server.Ladder().SignInAsync(wrong));

        Assert.Contains("secret", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(before, await Server.Devices.FindAsync(device.DeviceId));
        // The right secret must still work after the refusal and lead to the same user.
        Assert.Equal(first.UserId, (await Server.Ladder().SignInAsync(device)).UserId);
    }

    /// <summary>
    /// Bodies with a short or 200-character secret, a path as id, a missing or null field, and text
    /// that is no JSON object. The long one is joined from pieces because a raw string literal
    /// cannot end in a quote right before its closing quotes.
    /// </summary>
    public static TheoryData<string, HttpStatusCode> Malformed => new()
    {
        { """{"deviceId":"dev-short","secret":"too-short"}""", HttpStatusCode.BadRequest },
        { """{"deviceId":"../etc/passwd","secret":"0123456789abcdef0123456789abcdef"}""", HttpStatusCode.BadRequest },
        { """{"deviceId":"dev-nosecret"}""", HttpStatusCode.BadRequest },
        { """{"deviceId":null,"secret":"0123456789abcdef0123456789abcdef"}""", HttpStatusCode.BadRequest },
        { """{"deviceId":"dev-x","secret":""" + "\"" + new string('s', 200) + "\"}", HttpStatusCode.BadRequest },
        { "not json", HttpStatusCode.BadRequest },
        { "null", HttpStatusCode.BadRequest },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public async Task A_malformed_sign_in_is_refused_in_words_and_registers_nothing(string body, HttpStatusCode status)
    {
        var (answer, error) = await Server.Http.RefusalAsync(Requests.Json(HttpMethod.Post, "sign-in", body));
        Assert.Equal(status, answer);
        Assert.NotEmpty(error);
        // Looks up each id the rows name, whichever row is running; the remaining rows carry no id
        // to look for.
        foreach (var id in new[] { "dev-short", "../etc/passwd", "dev-nosecret", "dev-x" })
            Assert.Null(await Server.Devices.FindAsync(id));
    }

    [Fact]
    public async Task A_sign_in_that_is_not_json_says_so()
    {
        // The content type is wrong here, hence 415, whereas the "not json" row above declares
        // JSON and gets 400.
        using var request = new HttpRequestMessage(HttpMethod.Post, "sign-in") { Content = new StringContent("deviceId=a", Encoding.UTF8, "text/plain") };
        var (status, error) = await Server.Http.RefusalAsync(request);
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, status);
        Assert.Contains("JSON", error, StringComparison.Ordinal);
    }
}
