using System.Globalization;
using Korvath.Engine.Randomness;
using Korvath.Tools.CrashLoop;

// crash loop: a career on the headless host, killed with SIGKILL at random moments; after each kill
// the game starts again and every saved file must parse and no fight be half settled.
string? game = null, home = null;
int kills = 200, seed = 1;
for (var i = 0; i < args.Length; i++)
{
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--game": game = Next(); break;
        case "--home": home = Next(); break;
        case "--kills": kills = int.Parse(Next(), CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(Next(), CultureInfo.InvariantCulture); break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}");
            Console.Error.WriteLine("usage: CrashLoop --game PATH/korvath.dll [--kills N] [--seed S] [--home DIR]");
            return 2;
    }
}
if (game is null || !File.Exists(game))
{
    Console.Error.WriteLine("usage: CrashLoop --game PATH/korvath.dll [--kills N] [--seed S] [--home DIR]");
    return 2;
}

// A home of its own for each run: two loops on one machine (two work trees) must not share a career.
var career = new CareerHome(home ?? Directory.CreateTempSubdirectory($"korvath-crash-loop-{seed}-").FullName);
career.Prepare();
var random = new XorShiftRandom(seed);
int killed = 0, failures = 0, runs = 0;
while (killed < kills)
{
    runs++;
    bool wasKilled;
    using (var run = new GameProcess(game, career, career.CareerScript)) wasKilled = KillPlan.Draw(random).Carry(run);
    if (wasKilled) killed++;

    using var start = new GameProcess(game, career, career.StartScript);
    var started = start.Wait(60_000) && start.ExitCode == 0;
    if (!started) start.Kill();
    var problems = CareerCheck.Problems(career);
    if (!started) problems.Insert(0, "the game did not start again");
    if (problems.Count > 0)
    {
        failures++;
        Console.WriteLine($"run {runs}: {string.Join("; ", problems)}");
        career.Prepare();
    }
    // A career that ran its course starts over, so the kills keep landing among fights.
    else if (!wasKilled) career.Prepare();
}
Console.WriteLine($"{killed} kills in {runs} runs: {failures} failed");
if (home is null) Directory.Delete(career.Root, recursive: true);
return failures == 0 ? 0 : 1;
