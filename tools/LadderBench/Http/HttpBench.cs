/*
 * Measures the ladder through a running server, and goes straight to the store to place players
 * and to get the ratings and windows it compares with. RunAsync wraps MeasureAsync, which signs
 * devices in, creates documents for those it needs, moves three groups to the top, middle and
 * bottom, times their windows and then times rating changes from a fourth group. The groups are
 * disjoint slices of one session array, so the changing players are not those whose windows were
 * timed.
 */
using System.Net;
using Korvath.Cloud.Access;
using Korvath.Cloud.Http;
using Korvath.Cloud.Store;
using Korvath.Tools.LadderBench.Measures;
using Korvath.Tools.LadderBench.Seeding;

namespace Korvath.Tools.LadderBench.Http;

/// <summary>
/// The same ladder through a running server (--http URL) that serves the store just measured:
/// sign-ins, each position's window as its own players ask for it, and their rating changes.
/// The server must run on the same database and Redis, with its request limits raised for the bench.
/// </summary>
internal sealed class HttpBench(Uri server, IUserStore store, SeedLadder ladder, BenchClock clock)
{
    public const string ServerHint =
        "the server must serve the bench's store (Ladder__Store=postgres, Ladder__Schema and Ladder__RedisPrefix as the bench's) " +
        "with limits raised: Ladder__Requests__Burst, Ladder__Requests__PerMinute, Ladder__Anonymous__Burst, Ladder__Anonymous__PerMinute";

    private const int PlayersPerPosition = 16;

    public sealed record Result(HttpPlayers.SignIns SignIns, IReadOnlyList<WindowMeasure.Result> Windows, HttpLadderMeasure.Changes Changes);

    public async Task<Result> RunAsync(BenchOptions options)
    {
        try
        {
            return await MeasureAsync(options);
        }
        catch (CloudException e)
        {
            // Adds the server setup hint to a cloud failure and keeps the first exception as the
            // inner one; other exceptions pass through unchanged.
            throw new InvalidOperationException($"{e.Message} ({ServerHint})", e);
        }
    }

    private async Task<Result> MeasureAsync(BenchOptions options)
    {
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 4 * options.Clients, AutomaticDecompression = DecompressionMethods.None })
        {
            BaseAddress = server,
            Timeout = TimeSpan.FromSeconds(30),
        };
        var players = new HttpPlayers(new HttpLadder(http), clock);
        var runTag = AutoId.Next();
        // Enough devices for three groups of 16 and one changing player per client: 16 clients
        // need at least 64.
        var devices = Math.Max(options.SignIns, 3 * PlayersPerPosition + options.Clients);
        var (sessions, signIns) = await players.SignInAsync(devices, options.Clients, runTag);

        var used = sessions.Take(3 * PlayersPerPosition + options.Clients).ToArray();
        await HttpPlayers.CreateDocumentsAsync(used, options.Clients);

        var measure = new HttpLadderMeasure(store, clock);
        // The rating at the middle rank, 500,000 of 1,000,000, so the middle group lands among
        // seeded players; zero if the store returns no profile.
        var middle = (await store.GetAsync(ladder.IdAt(ladder.Count / 2)))?.Mmr ?? 0;
        // Above everyone, among the middle's ties, below everyone.
        var positions = new (string Where, CloudSession[] Players, int Mmr)[]
        {
            ("top", used[..PlayersPerPosition], int.MaxValue / 2),
            ("middle", used[PlayersPerPosition..(2 * PlayersPerPosition)], middle),
            ("bottom", used[(2 * PlayersPerPosition)..(3 * PlayersPerPosition)], int.MinValue / 2),
        };
        // All groups are placed before any window is timed, so the three measurements see the same
        // ladder.
        foreach (var (_, group, mmr) in positions) await measure.PlaceAsync(group, mmr);
        await HttpLadderMeasure.WarmUpAsync(used[..(3 * PlayersPerPosition)], 3 * options.Requests);
        var windows = new List<WindowMeasure.Result>();
        foreach (var (where, group, _) in positions) windows.Add(await measure.WindowsAsync(where, group, options.Requests));
        // Runs last, because WindowsAsync fetches its expected windows once per group and ratings
        // changing meanwhile could make them stale.
        var changes = await measure.ChangesAsync(used[(3 * PlayersPerPosition)..], options.ChangesPerClient, runTag);
        return new Result(signIns, windows, changes);
    }
}
