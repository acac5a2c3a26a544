using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvath.Engine.Platform;

/// <summary>
/// Reads an int from any JSON number whose value is whole and in range (5, 5.0, 1E1); refuses
/// 5.5, 1e100 and strings, so the file is treated as corrupt. Writes plain integers.
/// </summary>
public sealed class WholeNumberConverter : JsonConverter<int>
{
    public static readonly WholeNumberConverter Instance = new();

    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number) throw new JsonException($"expected a whole number, found {reader.TokenType}");
        if (reader.TryGetInt32(out var exact)) return exact;
        // The double tells range and wholeness; the decimal catches digits the double rounds away.
        if (reader.TryGetDouble(out var value) && double.IsInteger(value) && value is >= int.MinValue and <= int.MaxValue
            && (!reader.TryGetDecimal(out var precise) || decimal.IsInteger(precise)))
            return (int)value;
        throw new JsonException("a number that is not a whole number in the int range");
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
