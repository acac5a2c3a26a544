using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>The five attributes a coach trains, by index, with their analytics events and the ceiling training never passes.</summary>
public static class TrainedAttributes
{
    public const int Ceiling = 999;

    public static readonly IReadOnlyList<string> Events = ["Strange_up", "Agility_up", "Endurance_up", "Reaction_up", "Speed_up"];

    public static int Get(Parametres p, int index) => index switch
    {
        0 => p.Strange,
        1 => p.Agility,
        2 => p.Endurance,
        3 => p.Reaction,
        4 => p.Speed,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "No trained attribute"),
    };

    /// <summary>Adds the points, stopping at the ceiling.</summary>
    public static void Add(Parametres p, int index, int points)
    {
        var value = (int)Math.Min(Ceiling, (long)Get(p, index) + points);
        switch (index)
        {
            case 0: p.Strange = value; break;
            case 1: p.Agility = value; break;
            case 2: p.Endurance = value; break;
            case 3: p.Reaction = value; break;
            default: p.Speed = value; break;
        }
    }
}
