/*
 * Collects latencies in a plain list and sorts a copy for each percentile, so concurrent writers
 * need a lock or an instance each.
 */
namespace Korvath.Tools.LadderBench.Measures;

/// <summary>Latencies of one measurement, in milliseconds.</summary>
internal sealed class Samples(int capacity)
{
    private readonly List<double> _values = new(capacity);

    public int Count => _values.Count;

    public void Add(double milliseconds) => _values.Add(milliseconds);

    public void AddAll(Samples other) => _values.AddRange(other._values);

    /// <summary>The nearest-rank percentile.</summary>
    public double Percentile(double p)
    {
        if (_values.Count == 0) return double.NaN;
        var sorted = _values.Order().ToArray();
        // For p = 50 and 5 values the rank is 2.5 rounded up to 3, so index 2; the clamp below
        // turns p = 0 into the first value.
        var rank = (int)Math.Ceiling(p / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
