using Microsoft.Data.Sqlite;

namespace Korvath.Cloud.Store.Sqlite;

/// <summary>The store's SQL: fixed texts with parameters, never text built from input.</summary>
internal static class SqliteStatements
{
    public static readonly string GetById = $"SELECT {ProfileColumns.SelectList} FROM users WHERE id = $id";

    public static readonly string LadderMmrById = $"SELECT {ProfileColumns.LadderMmr} FROM users WHERE id = $id";

    public static readonly string Upsert =
        $"INSERT INTO users (id, {ProfileColumns.SelectList}) VALUES ($id, {ProfileColumns.ParameterList}) " +
        $"ON CONFLICT (id) DO UPDATE SET {string.Join(", ", ProfileColumns.Names.Select(n => $"{n} = excluded.{n}"))}";

    public static readonly string InsertNew =
        $"INSERT INTO users (id, {ProfileColumns.SelectList}) VALUES ($id, {ProfileColumns.ParameterList}) ON CONFLICT (id) DO NOTHING";

    public const string RecordChange = "INSERT INTO applied_changes (change_id, user_id) VALUES ($change, $id) ON CONFLICT (change_id) DO NOTHING";

    public static readonly string AddToMmr = $"UPDATE users SET mmr = {ProfileColumns.LadderMmr} + $delta WHERE id = $id RETURNING mmr";

    /// <summary>
    /// Every (rating, id) straight from the (mmr, id) index, which alone answers it: what the rank
    /// index is loaded from. Documents with no rating come last here; the rank index puts them among the zeros.
    /// </summary>
    public const string LadderKeys = "SELECT mmr, id FROM users ORDER BY mmr DESC, id";

    /// <summary>
    /// The whole ladder in three reads that follow the (mmr, id) index: positive ratings, then zero
    /// and absent ones together (an absent rating counts as 0, so they share one order by id), then negative ones.
    /// </summary>
    public static readonly string[] AllByMmr =
    [
        $"SELECT id, {ProfileColumns.SelectList} FROM users WHERE mmr > 0 ORDER BY mmr DESC, id",
        $"SELECT id, {ProfileColumns.SelectList} FROM users WHERE mmr = 0 OR mmr IS NULL ORDER BY id",
        $"SELECT id, {ProfileColumns.SelectList} FROM users WHERE mmr < 0 ORDER BY mmr DESC, id",
    ];

    public static SqliteCommand Command(SqliteConnection connection, string sql, params string[] textParameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in textParameters) command.Parameters.Add(name, SqliteType.Text);
        return command;
    }
}
