/*
 * Converts a BigDouble to and from a JSON object by way of one private record, so that Write and
 * Read agree on the names of the two members.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OurCode;

/// <summary>Stores a big number as its mantissa and exponent. A null reads as zero.</summary>
public sealed class BigDoubleConverter : JsonConverter<BigDouble>
{
    public override BigDouble Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<Parts>(ref reader, options) is { } parts
            ? new BigDouble(parts.Mantissa, parts.Exponent)
            : default;

    public override void Write(Utf8JsonWriter writer, BigDouble value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Parts(value.Mantissa, value.Exponent), options);

    /// <summary>
    /// The parameter names become the keys in the file. If one were renamed, numbers already stored
    /// would read back with zero for that part.
    /// </summary>
    private sealed record Parts(double Mantissa, long Exponent);
}
