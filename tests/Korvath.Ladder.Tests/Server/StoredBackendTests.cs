/*
 * Runs the whole server on its lasting stores, SQLite and then PostgreSQL with Redis. Both classes
 * start servers through a StartAsync helper that repeats the same storage settings and signing
 * key, so a second server finds the first one's data. The SQLite test starts its servers one after
 * the other, the PostgreSQL test runs them side by side.
 */
using Korvath.Cloud.Profiles;
using Korvath.Ladder.Tests.Storage;

namespace Korvath.Ladder.Tests.Server;

/// <summary>The server on the default SQLite file: what it keeps is in the file, so a restart loses nothing.</summary>
public sealed class SqliteBackendTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Fixed for the test, because a token issued before the restart must verify after it. The
    /// formula gives 32 bytes, from 1 up to 218, which meets the minimum length the server demands.
    /// </summary>
    private readonly string _key = Convert.ToBase64String(new byte[32].Select((_, i) => (byte)(i * 7 + 1)).ToArray());

    private Task<LadderServer> StartAsync() => LadderServer.StartAsync(
        ("Ladder:Store", "sqlite"), ("Ladder:SqlitePath", _folder.File("ladder.db")), ("Ladder:SigningKey", _key));

    [Fact]
    public async Task A_restarted_server_knows_the_device_its_document_and_its_token()
    {
        var device = LadderServer.NewDevice();
        Player before;
        // The block disposes the first server before the second opens the same file, so whatever
        // the second knows was read back from disk.
        await using (var first = await StartAsync())
        {
            before = await first.SignInAsync(device);
            var session = await first.Ladder().SignInAsync(device);
            await session.Users.SetAsync(session.UserId, new UserProfile { Name = "Kept", Surname = "S" });
            await session.Users.IncrementMmrAsync(session.UserId, 30, "fight-1");
        }

        await using var second = await StartAsync();
        var again = await second.Ladder().SignInAsync(device);
        Assert.Equal(before.UserId, again.UserId);
        // Repeats a change already made before the restart. The profile started at 100, so 130
        // means "fight-1" was remembered; applying it again would give 160.
        Assert.Equal(130, await again.Users.IncrementMmrAsync(again.UserId, 30, "fight-1"));
        // Uses the token from before the restart, not the one from the new sign-in.
        using var read = await second.Http.SendAsync(Requests.Get($"users/{before.UserId}", before.Token));
        Assert.True(read.IsSuccessStatusCode);
    }

    public void Dispose() => _folder.Dispose();
}

/// <summary>Two servers behind one address on one PostgreSQL and Redis: any instance serves any player.</summary>
[NeedsLadderServices]
[Collection(LadderServicesCollection.Name)]
public sealed class PostgresBackendTests(LadderServices services) : IAsyncLifetime
{
    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test body runs.
    /// </summary>
    private LadderScope _scope = null!;
    private readonly string _key = Convert.ToBase64String(new byte[32].Select((_, i) => (byte)(i * 3 + 5)).ToArray());

    public async Task InitializeAsync() => _scope = await services.NewScopeAsync();
    public async Task DisposeAsync() => await _scope.DisposeAsync();

    /// <summary>
    /// Both instances get the same schema, Redis prefix and key; with any of them different they
    /// would not share players, ranks or tokens.
    /// </summary>
    private Task<LadderServer> StartAsync() => LadderServer.StartAsync(
        ("Ladder:Store", "postgres"), ("ConnectionStrings:Postgres", _scope.Settings.Postgres), ("ConnectionStrings:Redis", _scope.Settings.Redis),
        ("Ladder:Schema", _scope.Settings.Schema), ("Ladder:RedisPrefix", _scope.Settings.RedisPrefix), ("Ladder:SigningKey", _key));

    [Fact]
    public async Task A_player_signed_in_on_one_instance_is_served_by_the_other()
    {
        await using var one = await StartAsync();
        await using var two = await StartAsync();
        // Twelve rivals at 105, 115 and so on up to 215; none stands on 140, so the player's rank
        // does not depend on how ties are broken.
        for (var i = 0; i < 12; i++) await one.Users.AddAsync(new UserProfile { Name = "G" + i, Mmr = 105 + i * 10 });
        var device = LadderServer.NewDevice();

        var onOne = await one.Ladder().SignInAsync(device);
        await onOne.Users.SetAsync(onOne.UserId, new UserProfile { Name = "Me", Surname = "S" });
        var onTwo = await two.Ladder().SignInAsync(device);
        Assert.Equal(onOne.UserId, onTwo.UserId);

        Assert.Equal(140, await onTwo.Users.IncrementMmrAsync(onTwo.UserId, 40, "fight-1"));
        // The same change id sent through the other instance returns the same 140 and not 180, so
        // applied changes are known to both.
        Assert.Equal(140, await onOne.Users.IncrementMmrAsync(onOne.UserId, 40, "fight-1"));
        var window = await onOne.Users.GetLadderWindowAsync(onOne.UserId);
        Assert.Equal(13, window.Total);
        Assert.Equal(9, window.PlayerRank); // below the eight from 145 to 215
    }
}
