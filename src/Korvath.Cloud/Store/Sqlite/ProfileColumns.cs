using Korvath.Cloud.Profiles;
using Microsoft.Data.Sqlite;

namespace Korvath.Cloud.Store.Sqlite;

/// <summary>The document's fields as columns of "users", one each, NULL when absent; values go in as parameters only.</summary>
internal static class ProfileColumns
{
    /// <summary>Column order of every select and insert here.</summary>
    public static readonly string[] Names =
    [
        ProfileFields.Name, ProfileFields.Surname, ProfileFields.Record,
        ProfileFields.Strange, ProfileFields.Agility, ProfileFields.Endurance, ProfileFields.Reaction, ProfileFields.Speed,
        ProfileFields.Mmr, ProfileFields.DataRegistration, ProfileFields.Language, ProfileFields.OffersCnt,
    ];

    /// <summary>The rating the ladder orders by: an absent "mmr" counts as 0.</summary>
    public const string LadderMmr = "ifnull(mmr, 0)";

    public static string SelectList => string.Join(", ", Names);

    public static string ParameterList => string.Join(", ", Names.Select(n => "$" + n));

    /// <summary>Adds one parameter per column to <paramref name="command"/>, to be filled by <see cref="Bind"/>.</summary>
    public static void Declare(SqliteCommand command)
    {
        foreach (var name in Names) command.Parameters.Add("$" + name, SqliteType.Text);
    }

    public static void Bind(SqliteCommand command, UserProfile p)
    {
        var values = new object?[]
        {
            p.Name, p.Surname, p.Record, p.Strange, p.Agility, p.Endurance, p.Reaction, p.Speed,
            p.Mmr, p.DataRegistration, p.Language, p.OffersCnt,
        };
        for (var i = 0; i < Names.Length; i++)
        {
            var parameter = command.Parameters["$" + Names[i]];
            parameter.SqliteType = values[i] is int ? SqliteType.Integer : SqliteType.Text;
            parameter.Value = values[i] ?? DBNull.Value;
        }
    }

    /// <summary>The document whose columns start at <paramref name="first"/> in the row.</summary>
    public static UserProfile Read(SqliteDataReader row, int first) => new()
    {
        Name = Text(row, first),
        Surname = Text(row, first + 1),
        Record = Text(row, first + 2),
        Strange = Number(row, first + 3),
        Agility = Number(row, first + 4),
        Endurance = Number(row, first + 5),
        Reaction = Number(row, first + 6),
        Speed = Number(row, first + 7),
        Mmr = Number(row, first + 8),
        DataRegistration = Text(row, first + 9),
        Language = Text(row, first + 10),
        OffersCnt = Number(row, first + 11),
    };

    private static string? Text(SqliteDataReader row, int i) => row.IsDBNull(i) ? null : row.GetString(i);

    private static int? Number(SqliteDataReader row, int i) => row.IsDBNull(i) ? null : row.GetInt32(i);
}
