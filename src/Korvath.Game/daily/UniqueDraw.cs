using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;

namespace Korvath.Game.Daily;

/// <summary>Distinct numbers drawn from a shrinking pool, after reseeding the shared generator from the clock's millisecond.</summary>
public static class UniqueDraw
{
    /// <summary>
    /// <paramref name="count"/> distinct numbers of min..max-1, in the order drawn; never more than
    /// the range holds. Later draws of the game continue from the new seed.
    /// </summary>
    public static int[] getUniqueRandomArray(IRandom random, TimeProvider wall, ILog log, int min, int max, int count)
    {
        random.InitState(wall.GetLocalNow().Millisecond);
        var pool = Enumerable.Range(min, Math.Max(0, max - min)).ToList();
        var result = new int[Math.Min(count, pool.Count)];
        for (var i = 0; i < result.Length; i++)
        {
            var pick = random.Range(0, pool.Count - 1);
            result[i] = pool[pick];
            pool.RemoveAt(pick);
        }
        if (result.Length > 0) log.Info($"Daily draw starts with {result[0]}");
        return result;
    }
}
