using Korvath.Engine.Randomness;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Tools.RosterGen;

/// <summary>Adds attribute points one at a time at random, as the generator spreads them, keeping the cap.</summary>
public static class PointTopUp
{
    private const int AttributeCount = 5;

    public static void Add(Parametres fighter, int points, IRandom random)
    {
        if (points > AttributeCount * RosterGenerator.AttributeCap - Total(fighter))
            throw new ArgumentOutOfRangeException(nameof(points), "more points than the cap leaves room for");
        while (points > 0)
        {
            ref var attribute = ref Attribute(fighter, random.Range(0, AttributeCount - 1));
            if (attribute >= RosterGenerator.AttributeCap) continue;
            attribute++;
            points--;
        }
    }

    public static int Total(Parametres f) => f.Strange + f.Agility + f.Endurance + f.Reaction + f.Speed;

    // Same index order as every attribute array of the game.
    private static ref int Attribute(Parametres f, int index)
    {
        switch (index)
        {
            case 0: return ref f.Strange;
            case 1: return ref f.Agility;
            case 2: return ref f.Endurance;
            case 3: return ref f.Reaction;
            default: return ref f.Speed;
        }
    }
}
