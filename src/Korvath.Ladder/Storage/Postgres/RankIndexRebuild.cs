using Npgsql;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>
/// Fills the Redis rank index from PostgreSQL in batches read by id (keyset, never OFFSET), each
/// batch written while the next one is read. Writers may keep going meanwhile: every score carries
/// its row version, so a stale one from the rebuild never overwrites a newer one.
/// </summary>
internal sealed class RankIndexRebuild(NpgsqlDataSource postgres, RedisRankIndex ranks, int batchSize)
{
    private const string NextBatch = "SELECT id, mmr, version FROM users WHERE id > @after ORDER BY id LIMIT @limit";

    public async Task<long> RunAsync(CancellationToken cancel)
    {
        await using var connection = await postgres.OpenConnectionAsync(cancel);
        var after = "";
        var written = 0L;
        Task pending = Task.CompletedTask;
        while (true)
        {
            var batch = await ReadBatchAsync(connection, after, cancel);
            await pending;
            if (batch.Count == 0) break;
            pending = ranks.ApplyAsync(batch);
            written += batch.Count;
            after = batch[^1].Id;
        }
        await ranks.MarkBuiltAsync();
        return written;
    }

    private async Task<List<RankEntry>> ReadBatchAsync(NpgsqlConnection connection, string after, CancellationToken cancel)
    {
        await using var command = new NpgsqlCommand(NextBatch, connection);
        command.Parameters.AddWithValue("after", after);
        command.Parameters.AddWithValue("limit", batchSize);
        await using var reader = await command.ExecuteReaderAsync(cancel);
        var batch = new List<RankEntry>(batchSize);
        while (await reader.ReadAsync(cancel))
            batch.Add(new RankEntry(reader.GetString(0), reader.GetInt32(1), reader.GetInt64(2)));
        return batch;
    }
}
