/*
 * Finds one fighter in a list file's UTF-8 bytes without building the others. Find steps over
 * top-level properties until "fighters", FindInArray walks its entries, and IdOf consumes each
 * object to learn its id. One reader is passed by reference through them all, so each helper must
 * leave it on the last token it consumed.
 */
using System.Text.Json;
using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>
/// Walks a list file's "fighters" array token by token, reading just each fighter's "id" (its last
/// one, as a full read would), and builds only the fighter that matches.
/// </summary>
internal static class RosterScan
{
    /// <summary>
    /// Copied from Records.Options so the scan accepts the same trailing commas and comments as the
    /// deserializer that reads the match.
    /// </summary>
    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        AllowTrailingCommas = Records.Options.AllowTrailingCommas,
        CommentHandling = Records.Options.ReadCommentHandling,
    };

    public static Parametres? Find(ReadOnlySpan<byte> json, int id)
    {
        var reader = new Utf8JsonReader(json, ReaderOptions);
        Expect(ref reader, JsonTokenType.StartObject);
        while (Read(ref reader) == JsonTokenType.PropertyName)
        {
            // The name is compared before the next Read, which moves the reader on to the value.
            var isList = reader.ValueTextEquals("fighters"u8);
            Read(ref reader);
            if (!isList) reader.Skip();
            else if (reader.TokenType == JsonTokenType.StartArray) return FindInArray(ref reader, json, id);
            else if (reader.TokenType == JsonTokenType.Null) return null;
            else throw new JsonException($"\"fighters\" is a {reader.TokenType}, not a list");
        }
        return null;
    }

    private static Parametres? FindInArray(ref Utf8JsonReader reader, ReadOnlySpan<byte> json, int id)
    {
        while (Read(ref reader) != JsonTokenType.EndArray)
        {
            if (reader.TokenType == JsonTokenType.Null) continue;
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"a fighter is a {reader.TokenType}");
            // Taken before IdOf moves the reader; afterwards BytesConsumed lies just past the
            // closing brace, so the slice is exactly this object.
            var start = (int)reader.TokenStartIndex;
            // A fighter without an id gives null, which differs from every int, so it is passed
            // over.
            if (IdOf(ref reader) != id) continue;
            var fighter = json[start..(int)reader.BytesConsumed];
            return JsonSerializer.Deserialize<Parametres>(fighter, Records.Options);
        }
        return null;
    }

    /// <summary>Reads one fighter object up to its end; its id, or null when it has none.</summary>
    private static int? IdOf(ref Utf8JsonReader reader)
    {
        int? id = null;
        while (Read(ref reader) == JsonTokenType.PropertyName)
        {
            var isId = reader.ValueTextEquals("id"u8);
            Read(ref reader);
            if (isId) id = WholeNumberConverter.Instance.Read(ref reader, typeof(int), Records.Options);
            else reader.Skip();
        }
        return id;
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType type)
    {
        if (Read(ref reader) != type) throw new JsonException($"expected {type}, found {reader.TokenType}");
    }

    /// <summary>
    /// Turns the end of input into an exception, so callers can trust the returned token type.
    /// </summary>
    private static JsonTokenType Read(ref Utf8JsonReader reader) =>
        reader.Read() ? reader.TokenType : throw new JsonException("the list file ends early");
}
