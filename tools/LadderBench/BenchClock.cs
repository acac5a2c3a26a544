namespace Korvath.Tools.LadderBench;

/// <summary>Wall time for the measurements, from the timestamp source the host hands in.</summary>
internal sealed class BenchClock(Func<long> timestamp, long ticksPerSecond)
{
    public long Now() => timestamp();

    public double MillisecondsSince(long start) => (timestamp() - start) * 1000.0 / ticksPerSecond;
}
