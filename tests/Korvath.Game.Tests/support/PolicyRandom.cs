using Korvath.Engine.Randomness;

namespace Korvath.Game.Tests.Support;

/// <summary>
/// A generator with simple standing answers, so a whole fight is predictable: integer draws give 1
/// (the enemy opens each round, the hand list, the first technique; the most negative offset for
/// ranks), chance draws give 100 (nothing special happens: every strike lands plainly). Queued
/// values come first, for the moments a test wants to script.
/// </summary>
public sealed class PolicyRandom : IRandom
{
    public Queue<int> Ints { get; } = new();
    public Queue<float> Chances { get; } = new();
    public float DefaultChance { get; set; } = 100f;

    public void Script(params float[] chances)
    {
        foreach (var c in chances) Chances.Enqueue(c);
    }

    public void InitState(int seed) { }

    public int Range(int minInclusive, int maxInclusive)
    {
        if (Ints.Count > 0) return Ints.Dequeue();
        if (minInclusive < 0) return minInclusive;
        return minInclusive <= 1 && 1 <= maxInclusive ? 1 : minInclusive;
    }

    public float Range(float minInclusive, float maxInclusive) => Chances.Count > 0 ? Chances.Dequeue() : DefaultChance;
}
