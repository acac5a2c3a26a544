/*
 * Writes three roster files into the given data directory, using the name lists found there. The
 * first roster comes straight from the generator, and its names are marked as used before
 * StrongRoster draws any for the other two. The name pools are shared across all plans, so the
 * order of the steps affects who is called what.
 */
using Korvath.Engine.Randomness;
using Korvath.Game.Career;
using Korvath.Game.State;
using Korvath.Tools.RosterGen;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run --project tools/RosterGen -- <data-dir>");
    return 1;
}

var dataDir = Path.GetFullPath(args[0]);
var names = File.ReadAllLines(Path.Combine(dataDir, "names.txt"));
var surnames = File.ReadAllLines(Path.Combine(dataDir, "surnames.txt"));

// One less than the promotion's FightersCount, so a count of 21 gives a roster of 20.
int RosterSize(string title) => Array.Find(Promotions.All, p => p.Title == title).FightersCount - 1;

void Write(string title, List<Parametres> fighters)
{
    var path = Path.Combine(dataDir, title + ".json");
    File.WriteAllText(path, JsonHelper.ToJson(fighters.ToArray(), prettyPrint: true) + "\n");
    var points = fighters.Select(PointTopUp.Total).ToList();
    Console.WriteLine($"{path}: {fighters.Count} fighters, {points.Min()}..{points.Max()} points");
}

// Demolition follows the game's own generator exactly.
var demolition = RosterGenerator.Generate(new XorShiftRandom(), names, surnames);
Write(Promotions.Demolition, demolition);

var firstNames = new NamePool(names);
var lastNames = new NamePool(surnames);
foreach (var f in demolition)
{
    firstNames.MarkUsed(f.name);
    lastNames.MarkUsed(f.surname);
}

// Each promotion starts about where the previous one's champion stands.
var builder = new StrongRoster(names, surnames, firstNames, lastNames);
// The second plan starts at 200 points, where the first one ends; keep the two values equal when
// changing either.
RosterPlan[] plans =
[
    new(Promotions.Warrior, RosterSize(Promotions.Warrior), MinPoints: 110, MaxPoints: 200, NameSeed: 70_031),
    new(Promotions.Bduc, RosterSize(Promotions.Bduc), MinPoints: 200, MaxPoints: 320, NameSeed: 40_093),
];
foreach (var plan in plans) Write(plan.Title, builder.Build(plan));

return 0;
