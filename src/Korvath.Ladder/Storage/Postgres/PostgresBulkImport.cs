using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Npgsql;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>
/// Loads many new documents at once with a binary COPY, for seeding a ladder; each document is
/// checked by the same rules as a single write. The rank index is filled afterwards by the caller.
/// </summary>
internal static class PostgresBulkImport
{
    private static readonly string Copy = $"COPY users (id, {ProfileColumns.Select}) FROM STDIN (FORMAT BINARY)";

    public static async Task<long> RunAsync(NpgsqlDataSource postgres, IEnumerable<KeyValuePair<string, UserProfile>> documents, CancellationToken cancel)
    {
        try
        {
            return await CopyAsync(postgres, documents, cancel);
        }
        catch (PostgresException e) when (e.SqlState == PostgresErrorCodes.UniqueViolation)
        {
            throw new CloudRefusedException("An imported document id is already in use; nothing was imported.");
        }
    }

    private static async Task<long> CopyAsync(NpgsqlDataSource postgres, IEnumerable<KeyValuePair<string, UserProfile>> documents, CancellationToken cancel)
    {
        await using var connection = await postgres.OpenConnectionAsync(cancel);
        await using var writer = await connection.BeginBinaryImportAsync(Copy, cancel);
        foreach (var (id, profile) in documents)
        {
            ProfileRules.Check(id, profile);
            await ProfileColumns.WriteRowAsync(writer, id, profile, cancel);
        }
        return (long)await writer.CompleteAsync(cancel);
    }
}
