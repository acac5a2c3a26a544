/*
 * Runs one benchmark from start to end: the options choose a target, the target is seeded and
 * opened, and the measures then use the open store one after another while a single ResultTable
 * gathers their figures. The steps depend on their order, since the ladder drawn at the start is
 * both the seeded data and the answer key for the measures. Bad options end with exit code 2, a
 * wrong answer with 1 and a correct run with 0.
 */
using System.Diagnostics;
using Korvath.Cloud.Filling;
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Tools.LadderBench;
using Korvath.Tools.LadderBench.Measures;
using Korvath.Tools.LadderBench.Seeding;
using Korvath.Tools.LadderBench.Targets;

// ladder bench: a store seeded to ladder size, then the ladder window at the top, middle and
// bottom, a full ordered read in the same run, and rating changes under concurrent clients.
BenchOptions options;
IBenchTarget target;
try
{
    options = BenchOptions.Parse(args);
    target = BenchTargets.Create(options);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(BenchOptions.Usage);
    return 2;
}

#pragma warning disable RS0030 // the bench host owns the real clock; what it measures only reads it through BenchClock
var clock = new BenchClock(Stopwatch.GetTimestamp, Stopwatch.Frequency);
#pragma warning restore RS0030

await using (target)
{
    var table = new ResultTable(options, target.Name);
    // Draw and Documents share this generator, so swapping or adding draws changes the seeded data
    // for the same seed.
    var random = new XorShiftRandom(options.Seed);
    var ladder = SeedLadder.Draw(options.Profiles, random);
    var users = GeneratedUsers.Load(DataFolder.Locate(AppContext.BaseDirectory));

    var seeding = clock.Now();
    await target.SeedAsync(ladder.Documents(users, random), CancellationToken.None);
    table.Seeded(clock.MillisecondsSince(seeding));

    // Both readings force a full collection, so the difference is memory still held, not garbage.
    var heldBefore = GC.GetTotalMemory(forceFullCollection: true);
    var opening = clock.Now();
    var store = await target.OpenAsync(CancellationToken.None);
    var openMs = clock.MillisecondsSince(opening);
    table.Opened(openMs, GC.GetTotalMemory(forceFullCollection: true) - heldBefore, target.RankBytes, Environment.WorkingSet);

    var windows = new WindowMeasure(store, ladder, clock);
    // The result is dropped, so first-request costs stay out of the table.
    await windows.RunAsync("warm-up", 1, Math.Min(500, options.Requests));
    // With 100,000 profiles and 1,000 requests the windows start at ranks 1, 49,500 and 99,001.
    var results = new List<WindowMeasure.Result>
    {
        await windows.RunAsync("top", 1, options.Requests),
        await windows.RunAsync("middle", ladder.Count / 2 - options.Requests / 2, options.Requests),
        await windows.RunAsync("bottom", ladder.Count - options.Requests + 1, options.Requests),
    };
    foreach (var result in results) table.Window(result);

    var fullRead = await new FullReadMeasure(store, ladder, clock).RunAsync();
    table.FullRead(fullRead, results);

    var changes = await new RatingChangeMeasure(store, ladder, clock).RunAsync(options.Clients, options.ChangesPerClient, options.Seed);
    table.Changes(changes);

    table.Print(Console.Out);
    return table.AllCorrect ? 0 : 1;
}
