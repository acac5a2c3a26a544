using Korvath.Engine.Randomness;

namespace Korvath.Game.Fight;

/// <summary>
/// Where a fight's reseeds come from. In the arena every attack and defence starts from the local
/// clock (100 ns ticks, low 32 bits); simulations and replays take a sequence instead.
/// </summary>
public abstract class FightSeeds
{
    public abstract int Next();

    public static FightSeeds FromClock(TimeProvider wall) => new ClockSeeds(wall);

    /// <summary>A repeatable sequence: the same start gives the same seeds.</summary>
    public static FightSeeds Sequence(int start) => new SequenceSeeds(start);

    private sealed class ClockSeeds(TimeProvider wall) : FightSeeds
    {
        public override int Next() => unchecked((int)(uint)wall.GetLocalNow().Ticks);
    }

    private sealed class SequenceSeeds(int start) : FightSeeds
    {
        private readonly XorShiftRandom _source = new(start);

        public override int Next() => _source.Range(int.MinValue, int.MaxValue - 1);
    }
}
