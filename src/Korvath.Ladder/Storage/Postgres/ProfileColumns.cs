using Korvath.Cloud.Profiles;
using Npgsql;
using NpgsqlTypes;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>How a document maps onto the columns of users: the select list, the row reader, the typed parameters and a COPY row.</summary>
internal static class ProfileColumns
{
    /// <summary>One column a field, in table order; each is also the name of its parameter.</summary>
    private static readonly (string Column, NpgsqlDbType Type, Func<UserProfile, object?> Value)[] Fields =
    [
        ("name", NpgsqlDbType.Text, p => p.Name),
        ("surname", NpgsqlDbType.Text, p => p.Surname),
        ("record", NpgsqlDbType.Text, p => p.Record),
        ("strange", NpgsqlDbType.Integer, p => p.Strange),
        ("agility", NpgsqlDbType.Integer, p => p.Agility),
        ("endurance", NpgsqlDbType.Integer, p => p.Endurance),
        ("reaction", NpgsqlDbType.Integer, p => p.Reaction),
        ("speed", NpgsqlDbType.Integer, p => p.Speed),
        ("mmr", NpgsqlDbType.Integer, p => p.Mmr),
        ("data_registration", NpgsqlDbType.Text, p => p.DataRegistration),
        ("language", NpgsqlDbType.Text, p => p.Language),
        ("offers_cnt", NpgsqlDbType.Integer, p => p.OffersCnt),
    ];

    /// <summary>The columns <see cref="Read"/> expects: the fields, "mmr" followed by has_mmr.</summary>
    public static readonly string Select = string.Join(", ", Fields.Select(f => f.Column == "mmr" ? "mmr, has_mmr" : f.Column));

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
        command.Parameters.Add(new NpgsqlParameter("id", NpgsqlDbType.Text) { Value = id });
        foreach (var (column, type, value) in Fields)
            command.Parameters.Add(new NpgsqlParameter(column, type) { Value = value(profile) ?? DBNull.Value });
    }

    /// <summary>The row a binary COPY into (id, <see cref="Select"/>) writes: an absent "mmr" is 0 with has_mmr false.</summary>
    public static async Task WriteRowAsync(NpgsqlBinaryImporter writer, string id, UserProfile profile, CancellationToken cancel)
    {
        await writer.StartRowAsync(cancel);
        await writer.WriteAsync(id, NpgsqlDbType.Text, cancel);
        foreach (var (column, type, value) in Fields)
        {
            if (column == "mmr")
            {
                await writer.WriteAsync(profile.Mmr ?? 0, NpgsqlDbType.Integer, cancel);
                await writer.WriteAsync(profile.Mmr is not null, NpgsqlDbType.Boolean, cancel);
            }
            else if (value(profile) is { } present) await writer.WriteAsync(present, type, cancel);
            else await writer.WriteNullAsync(cancel);
        }
    }

    private static string? Text(NpgsqlDataReader row, int ordinal) => row.IsDBNull(ordinal) ? null : row.GetString(ordinal);

    private static int? Number(NpgsqlDataReader row, int ordinal) => row.IsDBNull(ordinal) ? null : row.GetInt32(ordinal);
}
