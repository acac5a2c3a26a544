using System.Text.RegularExpressions;
using Npgsql;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>The tables of "users", created when missing. Several servers may start at once: an advisory lock makes them take turns.</summary>
internal static partial class PostgresSchema
{
    private const long CreationLock = 0x4B6F72766174; // any constant shared by every instance

    /// <summary>Schema names go into DDL, which takes no parameters, so only plain lower-case identifiers are accepted.</summary>
    [GeneratedRegex("^[a-z_][a-z0-9_]{0,62}$")]
    private static partial Regex PlainIdentifier();

    public static string CheckName(string schema) =>
        PlainIdentifier().IsMatch(schema) ? schema : throw new ArgumentException($"\"{schema}\" is not a plain lower-case schema name.", nameof(schema));

    public static async Task EnsureAsync(NpgsqlDataSource source, string schema, CancellationToken cancel)
    {
        await using var connection = await source.OpenConnectionAsync(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        await using (var command = new NpgsqlCommand(Ddl(CheckName(schema)), connection, transaction))
            await command.ExecuteNonQueryAsync(cancel);
        await transaction.CommitAsync(cancel);
    }

    // One column a field. id sorts bytewise (COLLATE "C") so ties fall in the same order as in
    // Redis and in every other store; has_mmr keeps a document without "mmr" apart from one at 0.
    private static string Ddl(string schema) => $"""
        SELECT pg_advisory_xact_lock({CreationLock});
        CREATE SCHEMA IF NOT EXISTS "{schema}";
        CREATE TABLE IF NOT EXISTS "{schema}".users (
            id text COLLATE "C" PRIMARY KEY,
            name text,
            surname text,
            record text,
            strange int,
            agility int,
            endurance int,
            reaction int,
            speed int,
            mmr int NOT NULL DEFAULT 0,
            has_mmr boolean NOT NULL DEFAULT true,
            data_registration text,
            language text,
            offers_cnt int,
            version bigint NOT NULL DEFAULT 1);
        CREATE INDEX IF NOT EXISTS users_ladder ON "{schema}".users (mmr DESC, id);
        CREATE TABLE IF NOT EXISTS "{schema}".applied_changes (
            change_id text COLLATE "C" PRIMARY KEY,
            user_id text COLLATE "C" NOT NULL REFERENCES "{schema}".users (id),
            delta int NOT NULL,
            applied_at timestamptz NOT NULL DEFAULT now());
        """;
}
