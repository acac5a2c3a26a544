using System.Diagnostics;
using Korvath.Ladder.Storage.Postgres;

namespace Korvath.Ladder.Tests.Storage;

/// <summary>
/// PostgreSQL and Redis for the tests: the connection strings from the environment
/// (ConnectionStrings__Postgres, ConnectionStrings__Redis, as tools/ladder-services.sh prints
/// them), or else the services that script starts on this machine.
/// </summary>
public sealed class LadderServices
{
    private const string PostgresVariable = "ConnectionStrings__Postgres";
    private const string RedisVariable = "ConnectionStrings__Redis";

    // Declared before Unavailable: static initializers run in this order.
    private static readonly string Script = Path.Combine(RepositoryRoot(), "tools", "ladder-services.sh");

    private readonly Lazy<Task<(string Postgres, string Redis)>> _connections = new(ConnectAsync);

    /// <summary>Why the tests that need the services cannot run here, or null when they can.</summary>
    public static string? Unavailable { get; } = FindReason();

    /// <summary>A fresh schema and Redis prefix of its own, dropped when the scope ends.</summary>
    public async Task<LadderScope> NewScopeAsync(int rebuildBatch = 5000)
    {
        var (postgres, redis) = await _connections.Value;
        var name = "t_" + Korvath.Cloud.Store.AutoId.Next().ToLowerInvariant();
        return new LadderScope(new PostgresStoreSettings(postgres, redis)
        {
            Schema = name,
            RedisPrefix = name + ":",
            RebuildBatch = rebuildBatch,
        });
    }

    private static string? FindReason()
    {
        if (FromEnvironment() is not null) return null;
        var missing = new List<string>();
        if (!File.Exists(Script)) missing.Add("tools/ladder-services.sh");
        if (!HasPostgres()) missing.Add("PostgreSQL (pg_ctl)");
        if (!OnPath("redis-server")) missing.Add("Redis (redis-server)");
        return missing.Count == 0 ? null
            : $"{PostgresVariable} and {RedisVariable} are not set, and {string.Join(", ", missing)} cannot be found to start them (.ci/run installs both).";
    }

    private static (string, string)? FromEnvironment()
    {
        var postgres = Environment.GetEnvironmentVariable(PostgresVariable);
        var redis = Environment.GetEnvironmentVariable(RedisVariable);
        return string.IsNullOrWhiteSpace(postgres) || string.IsNullOrWhiteSpace(redis) ? null : (postgres, redis);
    }

    private static async Task<(string, string)> ConnectAsync()
    {
        if (FromEnvironment() is { } set) return set;
        // The script is idempotent: services it started for an earlier run are reused.
        using var start = Process.Start(new ProcessStartInfo("bash", [Script, "start"]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = await start.StandardOutput.ReadToEndAsync();
        var errors = await start.StandardError.ReadToEndAsync();
        await start.WaitForExitAsync();
        if (start.ExitCode != 0) throw new InvalidOperationException($"tools/ladder-services.sh start failed: {errors}");
        return (Setting(output, PostgresVariable), Setting(output, RedisVariable));
    }

    // The script prints lines of the form: export NAME='VALUE'
    private static string Setting(string output, string name) =>
        output.Split('\n').Select(l => l.Trim()).Where(l => l.StartsWith($"export {name}=", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf('=', StringComparison.Ordinal) + 1)..].Trim('\''))
            .Single();

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Korvath.slnx"))) return dir.FullName;
        return AppContext.BaseDirectory;
    }

    private static bool HasPostgres() =>
        OnPath("pg_ctl") || (Directory.Exists("/usr/lib/postgresql") && Directory.EnumerateFiles("/usr/lib/postgresql", "pg_ctl", SearchOption.AllDirectories).Any());

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, tool)));
}
