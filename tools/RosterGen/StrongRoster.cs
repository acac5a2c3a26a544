using Korvath.Engine.Randomness;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Tools.RosterGen;

/// <summary>
/// Builds a roster after a plan: the generator gives ids, records and a base of points, then each
/// fighter is topped up to the plan's curve and renamed from the shared pools.
/// </summary>
public sealed class StrongRoster(string[] names, string[] surnames, NamePool firstNames, NamePool lastNames)
{
    public List<Parametres> Build(RosterPlan plan)
    {
        var random = new XorShiftRandom();
        var fighters = RosterGenerator.Generate(random, names, surnames, plan.Count, plan.MinPoints);
        var nameRandom = new XorShiftRandom(plan.NameSeed);
        for (var i = 0; i < fighters.Count; i++)
        {
            var fighter = fighters[i];
            PointTopUp.Add(fighter, plan.PointsOf(i) - PointTopUp.Total(fighter), random);
            fighter.name = firstNames.Draw(nameRandom);
            fighter.surname = lastNames.Draw(nameRandom);
        }
        return fighters;
    }
}
