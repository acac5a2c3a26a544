/*
 * Collects the figures of a run as label and value rows, in the order the measures report them,
 * and prints them once at the end. The reporting methods also fold each correctness check into
 * AllCorrect, which the caller turns into the exit code. Numbers are formatted with the invariant
 * culture, so the output reads the same on every machine.
 */
using System.Globalization;
using Korvath.Tools.LadderBench.Measures;

namespace Korvath.Tools.LadderBench;

/// <summary>The figures of one run, printed as a small table.</summary>
internal sealed class ResultTable(BenchOptions options, string store)
{
    private readonly List<(string Measure, string Value)> _rows = [];

    /// <summary>
    /// Starts true and is only narrowed with &amp;=, so one bad result holds for the whole run.
    /// </summary>
    public bool AllCorrect { get; private set; } = true;

    public void Seeded(double ms) => Add("seeding (not a budget)", $"{ms:N0} ms");

    public void Opened(double ms, long managedBytes, long? rankBytes, long workingSet)
    {
        Add("open (rank index load)", $"{ms:N0} ms");
        // For 100,000 profiles, 52,428,800 bytes print as 50.0 MB = 524.3 B/profile.
        Add("managed heap held by the open store", $"{Mb(managedBytes)} = {(double)managedBytes / options.Profiles:N1} B/profile");
        // A null means the ranks live outside this process, so the row is left out instead of
        // showing zero.
        if (rankBytes is long rank) Add("  of which the rank index", $"{Mb(rank)} = {(double)rank / options.Profiles:N1} B/profile");
        Add("process working set after open", $"{Mb(workingSet)}");
    }

    public void Window(WindowMeasure.Result r)
    {
        AllCorrect &= r.Wrong == 0;
        Add($"window at the {r.Where} (ranks {r.FirstRank:N0}+)",
            $"p50 {r.Latency.Percentile(50):0.000} ms  p99 {r.Latency.Percentile(99):0.000} ms  ({r.Latency.Count:N0} requests, {r.Wrong} wrong)");
    }

    /// <summary>
    /// Needs at least one window, because Max has no value for an empty list.
    /// </summary>
    public void FullRead(FullReadMeasure.Result r, IReadOnlyList<WindowMeasure.Result> windows)
    {
        AllCorrect &= r.InOrder;
        Add("full ordered read", $"{r.Milliseconds:N0} ms, allocated {Mb(r.AllocatedBytes)}, held {Mb(r.HeldBytes)}{(r.InOrder ? "" : ", OUT OF ORDER")}");
        // The two maxima are taken separately and may come from different windows. A 900 ms read
        // against a worst p50 of 0.3 ms gives 3,000x.
        var worstP50 = windows.Max(w => w.Latency.Percentile(50));
        var worstP99 = windows.Max(w => w.Latency.Percentile(99));
        Add("full read / slowest window", $"{r.Milliseconds / worstP50:N0}x at p50, {r.Milliseconds / worstP99:N0}x at p99");
    }

    public void Changes(RatingChangeMeasure.Result r)
    {
        AllCorrect &= r.Lost == 0 && r.Doubled == 0;
        Add($"rating changes, {r.Clients} clients",
            $"{r.ChangesPerSecond:N0}/s  p50 {r.Latency.Percentile(50):0.000} ms  p99 {r.Latency.Percentile(99):0.000} ms  ({r.Changes:N0} changes)");
        Add("  each replayed once", $"{r.RepliesPerSecond:N0}/s; {r.Lost} lost, {r.Doubled} applied twice");
    }

    public void Print(TextWriter output)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"LadderBench  store={store}  profiles={options.Profiles:N0}  ~{Seeding.SeedLadder.PlayersPerRating} per rating  {Environment.ProcessorCount} cores"));
        // The longest label sets the column width, which is why rows wait here until all are
        // known.
        var width = _rows.Max(r => r.Measure.Length);
        foreach (var (measure, value) in _rows) output.WriteLine($"  {measure.PadRight(width)}  {value}");
    }

    /// <summary>
    /// Taking a FormattableString delays formatting until the culture is given; a plain string
    /// parameter would already have used the current one.
    /// </summary>
    private void Add(string measure, FormattableString value) => _rows.Add((measure, value.ToString(CultureInfo.InvariantCulture)));

    private static string Mb(long bytes) => (bytes / 1048576.0).ToString("N1", CultureInfo.InvariantCulture) + " MB";
}
