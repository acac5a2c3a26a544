using Korvath.Engine.Randomness;

namespace Korvath.Tools.CrashLoop;

/// <summary>
/// When to kill one run: most often a few milliseconds after a settlement has begun (where the writes
/// are), otherwise at any moment of the run. The same seed gives the same plan.
/// </summary>
public sealed record KillPlan(int AfterSettlements, int DelayMs)
{
    public static KillPlan Draw(IRandom random) =>
        random.Range(1, 100) switch
        {
            <= 45 => new KillPlan(random.Range(1, 3), random.Range(0, 3)),
            <= 75 => new KillPlan(random.Range(1, 3), random.Range(0, 25)),
            _ => new KillPlan(0, random.Range(0, 700)),
        };

    /// <summary>Runs the plan; false when the game ended before it could be killed.</summary>
    public bool Carry(GameProcess game)
    {
        while (game.Settlements < AfterSettlements)
            if (game.Wait(1)) return false;
        if (game.Wait(DelayMs)) return false;
        game.Kill();
        return true;
    }
}
