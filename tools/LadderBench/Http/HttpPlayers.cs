using System.Globalization;
using Korvath.Cloud.Access;
using Korvath.Cloud.Http;
using Korvath.Cloud.Profiles;
using Korvath.Tools.LadderBench.Measures;

namespace Korvath.Tools.LadderBench.Http;

/// <summary>Players of the bench on the server: devices signed in by concurrent clients, each with his document.</summary>
internal sealed class HttpPlayers(HttpLadder server, BenchClock clock)
{
    public sealed record SignIns(int Devices, int Clients, double FirstPerSecond, double AgainPerSecond, Samples Latency);

    /// <summary>Signs <paramref name="devices"/> new devices in (registering them), then all of them again; returns the sessions and the rates.</summary>
    public async Task<(CloudSession[] Sessions, SignIns Rates)> SignInAsync(int devices, int clients, string runTag)
    {
        var identities = Enumerable.Range(0, devices)
            .Select(i => new DeviceIdentity(string.Create(CultureInfo.InvariantCulture, $"bench-{runTag}-{i}"), DeviceSecret.New()))
            .ToArray();
        var sessions = new CloudSession[devices];
        var latency = new Samples(devices);
        // A few devices of their own first, so the server's first requests (its JIT, its pools) are not timed.
        await ForEachAsync(clients, clients, i => server.SignInAsync(new DeviceIdentity(
            string.Create(CultureInfo.InvariantCulture, $"bench-{runTag}-warm-{i}"), DeviceSecret.New())));
        var first = clock.Now();
        await ForEachAsync(devices, clients, async i =>
        {
            var start = clock.Now();
            sessions[i] = await server.SignInAsync(identities[i]);
            lock (latency) latency.Add(clock.MillisecondsSince(start));
        });
        var firstMs = clock.MillisecondsSince(first);

        var again = clock.Now();
        await ForEachAsync(devices, clients, async i => sessions[i] = await server.SignInAsync(identities[i]));
        var againMs = clock.MillisecondsSince(again);
        return (sessions, new SignIns(devices, clients, devices / (firstMs / 1000), devices / (againMs / 1000), latency));
    }

    /// <summary>Each player creates his own document, as a first visit of the ladder does.</summary>
    public static Task CreateDocumentsAsync(IEnumerable<CloudSession> sessions, int clients)
    {
        var all = sessions.ToArray();
        return ForEachAsync(all.Length, clients, i => all[i].Users.SetAsync(all[i].UserId, new UserProfile
        {
            Name = "Bench",
            Surname = "Player" + i.ToString(CultureInfo.InvariantCulture),
            Record = "0-0-0",
            Strange = 5, Agility = 5, Endurance = 5, Reaction = 5, Speed = 5,
        }));
    }

    private static Task ForEachAsync(int count, int clients, Func<int, Task> work)
    {
        var next = -1;
        return Task.WhenAll(Enumerable.Range(0, clients).Select(_ => Task.Run(async () =>
        {
            for (var i = Interlocked.Increment(ref next); i < count; i = Interlocked.Increment(ref next)) await work(i);
        })));
    }
}
