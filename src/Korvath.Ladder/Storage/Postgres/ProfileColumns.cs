/*
 * Read turns a row into a UserProfile by position and Bind turns a profile into parameters by
 * name, so the SQL in PostgresUserStore never lists types or ordinals itself. A new field has to
 * be added to Select, Read and Bind, and to the insert, replace and merge statements, or it is
 * lost on one of the ways.
 */
using Korvath.Cloud.Profiles;
using Npgsql;
using NpgsqlTypes;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>How a document maps onto the columns of users: the select list, the row reader and the typed parameters.</summary>
internal static class ProfileColumns
{
    /// <summary>The columns <see cref="Read"/> expects, first at ordinal <c>offset</c>.</summary>
    public const string Select =
        "name, surname, record, strange, agility, endurance, reaction, speed, mmr, has_mmr, data_registration, language, offers_cnt";

    /// <summary>
    /// Has to match the number of names in Select; Read's last ordinal is offset + 12.
    /// </summary>
    public const int Count = 13;

    /// <summary>
    /// The ordinals follow the order of Select, so reordering the list means renumbering here. Pass
    /// offset 1 when id comes first in the row. The flag at offset + 9 decides on the rating: mmr 0
    /// with has_mmr false reads as null, with true as 0.
    /// </summary>
    public static UserProfile Read(NpgsqlDataReader row, int offset = 0) => new()
    {
        Name = Text(row, offset),
        Surname = Text(row, offset + 1),
        Record = Text(row, offset + 2),
        Strange = Number(row, offset + 3),
        Agility = Number(row, offset + 4),
        Endurance = Number(row, offset + 5),
        Reaction = Number(row, offset + 6),
        Speed = Number(row, offset + 7),
        Mmr = row.GetBoolean(offset + 9) ? row.GetInt32(offset + 8) : null,
        DataRegistration = Text(row, offset + 10),
        Language = Text(row, offset + 11),
        OffersCnt = Number(row, offset + 12),
    };

    /// <summary>Adds @id and one typed parameter a field (null stays null: the field is absent).</summary>
    public static void Bind(NpgsqlCommand command, string id, UserProfile profile)
    {
        command.Parameters.Add(new NpgsqlParameter<string>("id", NpgsqlDbType.Text) { TypedValue = id });
        AddText(command, "name", profile.Name);
        AddText(command, "surname", profile.Surname);
        AddText(command, "record", profile.Record);
        AddNumber(command, "strange", profile.Strange);
        AddNumber(command, "agility", profile.Agility);
        AddNumber(command, "endurance", profile.Endurance);
        AddNumber(command, "reaction", profile.Reaction);
        AddNumber(command, "speed", profile.Speed);
        AddNumber(command, "mmr", profile.Mmr);
        AddText(command, "data_registration", profile.DataRegistration);
        AddText(command, "language", profile.Language);
        AddNumber(command, "offers_cnt", profile.OffersCnt);
    }

    private static string? Text(NpgsqlDataReader row, int ordinal) => row.IsDBNull(ordinal) ? null : row.GetString(ordinal);

    private static int? Number(NpgsqlDataReader row, int ordinal) => row.IsDBNull(ordinal) ? null : row.GetInt32(ordinal);

    /// <summary>
    /// The type is stated because a null value gives Npgsql nothing to infer it from, and DBNull is
    /// how ADO.NET sends SQL NULL.
    /// </summary>
    private static void AddText(NpgsqlCommand command, string name, string? value) =>
        command.Parameters.Add(new NpgsqlParameter(name, NpgsqlDbType.Text) { Value = (object?)value ?? DBNull.Value });

    private static void AddNumber(NpgsqlCommand command, string name, int? value) =>
        command.Parameters.Add(new NpgsqlParameter(name, NpgsqlDbType.Integer) { Value = (object?)value ?? DBNull.Value });
}
