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

    /// <summary>The ladder in order, straight from the (mmr, id) index: what the rank index is loaded from.</summary>
    public static readonly string LadderKeys = $"SELECT {ProfileColumns.LadderMmr}, id FROM users ORDER BY {ProfileColumns.LadderMmr} DESC, id";

    public static readonly string AllByMmr = $"SELECT id, {ProfileColumns.SelectList} FROM users ORDER BY {ProfileColumns.LadderMmr} DESC, id";

    public static SqliteCommand Command(SqliteConnection connection, string sql, params string[] textParameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in textParameters) command.Parameters.Add(name, SqliteType.Text);
        return command;
    }
}
