namespace Korvath.Engine.Randomness;

/// <summary>
/// A generator whose draws a test writes down in advance. Each draw takes the next queued value;
/// when the queue is empty it falls back to <see cref="Fallback"/> (or fails, so a test sees an unplanned draw).
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<double> _values = new();

    public IRandom? Fallback { get; set; }

    public List<int> Seeds { get; } = [];

    public List<(double Min, double Max, double Value)> Draws { get; } = [];

    public int Pending => _values.Count;

    public ScriptedRandom Enqueue(params double[] values)
    {
        foreach (var v in values) _values.Enqueue(v);
        return this;
    }

    public void Clear() => _values.Clear();

    public void InitState(int seed)
    {
        Seeds.Add(seed);
        Fallback?.InitState(seed);
    }

    public int Range(int minInclusive, int maxInclusive)
    {
        var v = _values.Count > 0 ? (int)_values.Dequeue() : Next(() => Fallback!.Range(minInclusive, maxInclusive));
        if (v < minInclusive || v > maxInclusive)
            throw new InvalidOperationException($"Scripted draw {v} is outside {minInclusive}..{maxInclusive}");
        Draws.Add((minInclusive, maxInclusive, v));
        return v;
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        var v = _values.Count > 0 ? (float)_values.Dequeue() : Next(() => Fallback!.Range(minInclusive, maxInclusive));
        Draws.Add((minInclusive, maxInclusive, v));
        return v;
    }

    private T Next<T>(Func<T> fallback) =>
        Fallback is null ? throw new InvalidOperationException("No scripted draw left") : fallback();
}
