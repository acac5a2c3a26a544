/*
 * Streams documents into the "users" table over one binary COPY. RunAsync wraps CopyAsync to turn
 * a duplicate id into a refusal, and CopyAsync checks and writes the rows one by one as it draws
 * them from the sequence, so a large import need not sit in memory. The import is all or nothing:
 * rows count only once CompleteAsync succeeds.
 */
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Npgsql;
using NpgsqlTypes;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>
/// Loads many new documents at once with a binary COPY, for seeding a ladder; each document is
/// checked by the same rules as a single write. The rank index is filled afterwards by the caller.
/// </summary>
internal static class PostgresBulkImport
{
    /// <summary>
    /// Binary rows carry no column names, so this list and the writes in CopyAsync must keep the
    /// same order, count and types. "version" is left out and takes its default of 1.
    /// </summary>
    private const string Copy =
        "COPY users (id, name, surname, record, strange, agility, endurance, reaction, speed, mmr, has_mmr, data_registration, language, offers_cnt) FROM STDIN (FORMAT BINARY)";

    public static async Task<long> RunAsync(NpgsqlDataSource postgres, IEnumerable<KeyValuePair<string, UserProfile>> documents, CancellationToken cancel)
    {
        try
        {
            // Awaited here rather than returned, so that the catch below sees failures of the copy
            // itself.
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
            // An exception here leaves the loop before CompleteAsync; disposing the writer then
            // cancels the COPY, and rows already sent are dropped.
            ProfileRules.Check(id, profile);
            await writer.StartRowAsync(cancel);
            await writer.WriteAsync(id, NpgsqlDbType.Text, cancel);
            await WriteAsync(writer, profile.Name, cancel);
            await WriteAsync(writer, profile.Surname, cancel);
            await WriteAsync(writer, profile.Record, cancel);
            await WriteAsync(writer, profile.Strange, cancel);
            await WriteAsync(writer, profile.Agility, cancel);
            await WriteAsync(writer, profile.Endurance, cancel);
            await WriteAsync(writer, profile.Reaction, cancel);
            await WriteAsync(writer, profile.Speed, cancel);
            // The column is NOT NULL, so a missing rating is written as 0 with has_mmr false,
            // while a real rating of 0 is written as 0 with true.
            await writer.WriteAsync(profile.Mmr ?? 0, NpgsqlDbType.Integer, cancel);
            await writer.WriteAsync(profile.Mmr is not null, NpgsqlDbType.Boolean, cancel);
            await WriteAsync(writer, profile.DataRegistration, cancel);
            await WriteAsync(writer, profile.Language, cancel);
            await WriteAsync(writer, profile.OffersCnt, cancel);
        }
        // Commits the import and returns the number of rows; without this call, disposing the
        // writer would discard them all.
        return (long)await writer.CompleteAsync(cancel);
    }

    /// <summary>
    /// Null must go out as an explicit SQL NULL: skipping the write would leave the row one column
    /// short.
    /// </summary>
    private static Task WriteAsync(NpgsqlBinaryImporter writer, string? value, CancellationToken cancel) =>
        value is null ? writer.WriteNullAsync(cancel) : writer.WriteAsync(value, NpgsqlDbType.Text, cancel);

    private static Task WriteAsync(NpgsqlBinaryImporter writer, int? value, CancellationToken cancel) =>
        value is { } number ? writer.WriteAsync(number, NpgsqlDbType.Integer, cancel) : writer.WriteNullAsync(cancel);
}
