/*
 * Maps each store name to a factory, so only the chosen target is built. Names match
 * case-sensitively, and an unknown name or a missing setting raises ArgumentException, which the
 * bench answers with its usage text.
 */
namespace Korvath.Tools.LadderBench.Targets;

/// <summary>The stores the bench knows, by the name given to --store.</summary>
internal static class BenchTargets
{
    private static readonly Dictionary<string, Func<BenchOptions, IBenchTarget>> Known = new(StringComparer.Ordinal)
    {
        ["sqlite"] = options => new SqliteBenchTarget(options.File ?? throw new ArgumentException("--store sqlite needs --file PATH")),
        ["postgres"] = PostgresBenchTarget.FromOptions,
    };

    public static IBenchTarget Create(BenchOptions options) =>
        Known.TryGetValue(options.Store, out var create)
            ? create(options)
            : throw new ArgumentException($"unknown store {options.Store}; known: {string.Join(", ", Known.Keys)}");
}
