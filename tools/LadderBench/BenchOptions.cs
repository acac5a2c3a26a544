/*
 * Turns the argument array into an options record. Parse walks the arguments once and replaces the
 * record with a changed copy for each named flag, while other flags starting with -- are gathered
 * with their values in a dictionary that becomes Extra at the end. A flag without a value, a
 * number below 1 or a stray word ends the parse with an ArgumentException.
 */
using System.Globalization;

namespace Korvath.Tools.LadderBench;

/// <summary>The command line: which store, how large a ladder, and how much of each measurement.</summary>
internal sealed record BenchOptions
{
    public const string Usage =
        "usage: LadderBench --store sqlite --file PATH | --store postgres [--postgres CONN --redis CONN] [--schema NAME]\n" +
        "       [--profiles N] [--requests N] [--clients N] [--changes N] [--seed S]";

    public string Store { get; init; } = "sqlite";
    public int Profiles { get; init; } = 1_000_000;
    public string? File { get; init; }
    /// <summary>Window requests at each of the top, the middle and the bottom.</summary>
    public int Requests { get; init; } = 2000;
    public int Clients { get; init; } = 16;
    /// <summary>Rating changes each client sends (and then replays once).</summary>
    public int ChangesPerClient { get; init; } = 2000;
    public int Seed { get; init; } = 1;
    /// <summary>Other targets' settings (a connection string, an address), passed through by name.</summary>
    public IReadOnlyDictionary<string, string> Extra { get; init; } = new Dictionary<string, string>();

    public static BenchOptions Parse(string[] args)
    {
        var options = new BenchOptions();
        var extra = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i++)
        {
            // Advances the loop's index onto the value, so the loop's own increment then lands on
            // the next flag.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            int Number() => int.Parse(Next(), CultureInfo.InvariantCulture) is var n and > 0 ? n : throw new ArgumentException($"{args[i]} must be positive");
            // The catch-all arm takes a flag that no named arm matched, so --postgres CONN is kept
            // in Extra under postgres.
            options = args[i] switch
            {
                "--store" => options with { Store = Next() },
                "--profiles" => options with { Profiles = Number() },
                "--file" => options with { File = Next() },
                "--requests" => options with { Requests = Number() },
                "--clients" => options with { Clients = Number() },
                "--changes" => options with { ChangesPerClient = Number() },
                "--seed" => options with { Seed = Number() },
                var flag when flag.StartsWith("--", StringComparison.Ordinal) => Keep(extra, flag[2..], Next(), options),
                var other => throw new ArgumentException($"unknown argument {other}"),
            };
        }
        // Checked after the loop, so it holds for the final value wherever the flag stood; 20
        // itself passes.
        if (options.Profiles < 20) throw new ArgumentException("--profiles must be at least 20, so the top, middle and bottom windows differ");
        return options with { Extra = extra };
    }

    /// <summary>
    /// Lets a switch arm store a pair and still yield the options unchanged; a flag given twice
    /// keeps its last value.
    /// </summary>
    private static BenchOptions Keep(Dictionary<string, string> extra, string key, string value, BenchOptions options)
    {
        extra[key] = value;
        return options;
    }
}
