using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Korvath.Engine.Platform;

namespace Korvath.Game.State;

/// <summary>
/// Records to JSON and back: public fields by name in declaration order, compact, numbers as JSON
/// numbers. Reading fills the keys present and ignores the others; an int key takes any whole number.
/// </summary>
public static class Records
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(RecordsJsonContext.Default, new DefaultJsonTypeInfoResolver()),
        Converters = { WholeNumberConverter.Instance },
    };

    private static readonly JsonSerializerOptions Pretty = new(Options) { WriteIndented = true };

    public static string ToJson<T>(T record, bool prettyPrint = false) =>
        JsonSerializer.Serialize(record, prettyPrint ? Pretty : Options);

    /// <summary>Parses one record; throws <see cref="JsonException"/> when the text is not a record of that type.</summary>
    public static T FromJson<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("null record");
}
