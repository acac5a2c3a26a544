using System.Globalization;
using Korvath.Cloud.Access;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Tools.LadderBench.Measures;

namespace Korvath.Tools.LadderBench.Http;

/// <summary>
/// The ladder as a player gets it: each player asks the server for his own window, and each answer
/// must equal what the store says directly; then concurrent players send their rating changes and
/// replay each once.
/// </summary>
internal sealed class HttpLadderMeasure(IUserStore store, BenchClock clock)
{
    private static readonly int[] Deltas = [.. RatingChange.Allowed.Order()];

    public sealed record Changes(int Players, int Count, double ChangesPerSecond, Samples Latency, double RepliesPerSecond, int Lost, int Doubled);

    /// <summary>The operator (the bench, straight in the store) puts <paramref name="players"/> at <paramref name="mmr"/>.</summary>
    public async Task PlaceAsync(IEnumerable<CloudSession> players, int mmr)
    {
        foreach (var player in players) await store.UpdateAsync(player.UserId, new UserProfile { Mmr = mmr });
    }

    /// <summary>Untimed windows, so the server's and the client's first answers (their JIT, their pools) are not measured.</summary>
    public static async Task WarmUpAsync(IReadOnlyList<CloudSession> players, int requests)
    {
        for (var i = 0; i < requests; i++) await players[i % players.Count].Users.GetLadderWindowAsync(players[i % players.Count].UserId);
    }

    /// <summary>Windows of <paramref name="players"/>, each asked by the player himself, each checked against the store's own answer.</summary>
    public async Task<WindowMeasure.Result> WindowsAsync(string where, IReadOnlyList<CloudSession> players, int requests)
    {
        var expected = new Dictionary<string, LadderWindow>(StringComparer.Ordinal);
        foreach (var player in players) expected[player.UserId] = await store.GetLadderWindowAsync(player.UserId);

        var latency = new Samples(requests);
        var wrong = 0;
        for (var i = 0; i < requests; i++)
        {
            var player = players[i % players.Count];
            var start = clock.Now();
            var window = await player.Users.GetLadderWindowAsync(player.UserId);
            latency.Add(clock.MillisecondsSince(start));
            if (!Same(expected[player.UserId], window)) wrong++;
        }
        return new WindowMeasure.Result(where + " over HTTP", expected.Values.Min(w => w.PlayerRank), latency, wrong);
    }

    /// <summary>Each player sends <paramref name="changesPerPlayer"/> changes to his own rating at once with the others, then all of them again.</summary>
    public async Task<Changes> ChangesAsync(IReadOnlyList<CloudSession> players, int changesPerPlayer, string runTag)
    {
        var start = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var player in players) start[player.UserId] = (await store.GetAsync(player.UserId))?.Mmr ?? 0;
        var plans = players.Select((p, c) => Enumerable.Range(0, changesPerPlayer)
            .Select(i => (Delta: Deltas[(i * 7 + c) % Deltas.Length], Id: string.Create(CultureInfo.InvariantCulture, $"{runTag}-{c}-{i}")))
            .ToArray()).ToArray();
        var latencies = players.Select(_ => new Samples(changesPerPlayer)).ToArray();

        var first = clock.Now();
        await Task.WhenAll(players.Select((p, c) => Task.Run(() => SendAsync(p, plans[c], latencies[c]))));
        var firstMs = clock.MillisecondsSince(first);
        var replay = clock.Now();
        await Task.WhenAll(players.Select((p, c) => Task.Run(() => SendAsync(p, plans[c], null))));
        var replayMs = clock.MillisecondsSince(replay);

        int lost = 0, doubled = 0;
        for (var c = 0; c < players.Count; c++)
        {
            var want = start[players[c].UserId] + plans[c].Sum(p => p.Delta);
            var actual = (await store.GetAsync(players[c].UserId))?.Mmr ?? 0;
            if (actual < want) lost++;
            else if (actual > want) doubled++;
        }
        var all = new Samples(players.Count * changesPerPlayer);
        foreach (var l in latencies) all.AddAll(l);
        var total = players.Count * changesPerPlayer;
        return new Changes(players.Count, total, total / (firstMs / 1000), all, total / (replayMs / 1000), lost, doubled);
    }

    private async Task SendAsync(CloudSession player, (int Delta, string Id)[] plan, Samples? latency)
    {
        foreach (var (delta, id) in plan)
        {
            var start = clock.Now();
            await player.Users.IncrementMmrAsync(player.UserId, delta, id);
            latency?.Add(clock.MillisecondsSince(start));
        }
    }

    private static bool Same(LadderWindow expected, LadderWindow actual) =>
        expected.PlayerRank == actual.PlayerRank && expected.Total == actual.Total
        && expected.Rows.Select(r => (r.Rank, r.Id)).SequenceEqual(actual.Rows.Select(r => (r.Rank, r.Id)));
}
