using Korvath.Engine.Randomness;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>
/// Generates a promotion roster from the fixed seed: fighter i of 0..count-1 gets id count - i and
/// i + 15 attribute points spread at random (no attribute above 100), a record and a name.
/// </summary>
public static class RosterGenerator
{
    public const int Seed = 25544205;
    public const int AttributeCap = 100;

    public static List<Parametres> Generate(IRandom random, string[] names, string[] surnames, int count = 99, int basePoints = 15)
    {
        random.InitState(Seed);
        var list = new List<Parametres>(count);
        for (var i = 0; i < count; i++)
        {
            var attributes = new int[5];
            for (var points = i + basePoints; points > 0;)
            {
                var pick = random.Range(1, 5) - 1;
                if (attributes[pick] >= AttributeCap) continue;
                attributes[pick]++;
                points--;
            }
            var win = random.Range(15, 59);
            var fighter = new Parametres
            {
                id = count - i,
                name = names[random.Range(0, names.Length - 2)],
            };
            fighter.surname = surnames[random.Range(0, surnames.Length - 2)];
            var c = random.Range(20, 39);
            fighter.win = win;
            fighter.lose = win * c / 100;
            fighter.draw = 0;
            fighter.nextOpp = false;
            fighter.Strange = attributes[0];
            fighter.Agility = attributes[1];
            fighter.Endurance = attributes[2];
            fighter.Reaction = attributes[3];
            fighter.Speed = attributes[4];
            list.Add(fighter);
        }
        return list;
    }
}
