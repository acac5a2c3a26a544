/*
 * Checks which configurations the server refuses at startup and that a development server can do
 * without a configured signing key. The refusals call LadderApp.BuildAsync directly with
 * command-line arguments, since no server comes to exist; the other test starts one and makes a
 * signed request.
 */
using Korvath.Ladder.Hosting;

namespace Korvath.Ladder.Tests.Server;

public sealed class StartupTests
{
    /// <summary>
    /// Each row pairs arguments with a fragment of the expected message, so a start that fails for
    /// another reason does not pass.
    /// </summary>
    public static TheoryData<string[], string> Refused => new()
    {
        { ["--environment=Production", "--Ladder:Store=memory"], "SigningKey is not set" },
        { ["--environment=Production", "--Ladder:Store=memory", "--Ladder:SigningKey=c2hvcnQ="], "at least 32 bytes" },
        { ["--environment=Production", "--Ladder:Store=memory", "--Ladder:SigningKey=not base64!"], "not base64" },
        { ["--environment=Development", "--Ladder:Store=mongo"], "none of sqlite, postgres, memory" },
        { ["--environment=Development", "--Ladder:Store=postgres", "--ConnectionStrings:Postgres=", "--ConnectionStrings:Redis="], "needs ConnectionStrings:Postgres" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task A_server_without_what_it_needs_does_not_start_and_says_why(string[] args, string reason)
    {
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => LadderApp.BuildAsync(args, new StepClock()));
        Assert.Contains(reason, failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_development_run_without_a_key_signs_with_one_of_its_own()
    {
        await using var server = await LadderServer.StartAsync(("environment", "Development"), ("Ladder:SigningKey", ""));
        var player = await server.SignInAsync();
        // This player has stored no profile, so the read turns on the token being accepted by the
        // server that issued it.
        using var answer = await server.Http.SendAsync(Requests.Get($"users/{player.UserId}/ladder", player.Token));
        Assert.True(answer.IsSuccessStatusCode);
    }
}
