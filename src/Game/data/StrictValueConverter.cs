using System.Numerics;
using Newtonsoft.Json;

namespace VarnLib;

/// <summary>
/// Reads the plain values of a saved record (bools, whole numbers, doubles, texts, enumerations) only
/// from the JSON kind that this store writes for them: a bool from true or false, an int from a whole
/// number that fits, a text from a string. Anything else (a null, a text where a number belongs, a
/// number too large, an object or array, a null where no text belongs) is skipped: the member keeps the value the fresh record gave
/// it, and the read is noted as mended. The reader alone would quietly turn 1 into true or "5" into 5,
/// and refuse the whole record for a null where a number belongs.
/// </summary>
internal sealed class StrictValueConverter(RecordCheck check) : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        objectType == typeof(bool) || objectType == typeof(int) || objectType == typeof(long)
        || objectType == typeof(double) || objectType == typeof(float) || objectType == typeof(string) || objectType.IsEnum;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var token = reader.TokenType;
        var value = reader.Value;
        // A text member may be absent (null); the record's own check says whether that is allowed.
        if (objectType == typeof(string) && token == JsonToken.Null) return null;
        if (Read(objectType, token, value) is { } read) return read;
        var path = reader.Path;
        if (token is JsonToken.StartObject or JsonToken.StartArray or JsonToken.StartConstructor) reader.Skip();
        check.Skipped(path, $"{path} held {Describe(token, value)} where {Describe(objectType)} belongs");
        return existingValue ?? Fallback(objectType);
    }

    static object? Read(Type type, JsonToken token, object? value)
    {
        if (type == typeof(string)) return token == JsonToken.String ? value : null;
        if (type == typeof(bool)) return token == JsonToken.Boolean ? value : null;
        if (type == typeof(double) || type == typeof(float))
        {
            double? d = token switch
            {
                JsonToken.Float => value is double f ? f : (double?)null,
                JsonToken.Integer => value is long l ? l : value is BigInteger b ? (double)b : null,
                _ => null,
            };
            if (d is not { } number) return null;
            return type == typeof(float) ? (float)number : number;
        }
        if (token != JsonToken.Integer || value is not long whole) return null;
        if (type == typeof(long)) return whole;
        if (whole < int.MinValue || whole > int.MaxValue) return null;
        return type.IsEnum ? Enum.ToObject(type, (int)whole) : (int)whole;
    }

    static object? Fallback(Type type) => type == typeof(string) ? null : Activator.CreateInstance(type);

    static string Describe(JsonToken token, object? value) => token switch
    {
        JsonToken.Null => "null",
        JsonToken.String => "a text",
        JsonToken.Boolean => "a bool",
        JsonToken.Integer => value is long ? "a whole number" : "a whole number out of range",
        JsonToken.Float => "a fraction",
        JsonToken.StartObject => "an object",
        JsonToken.StartArray => "a list",
        _ => token.ToString(),
    };

    static string Describe(Type type) =>
        type == typeof(bool) ? "a bool" : type == typeof(string) ? "a text" : type.IsEnum ? "a status number" :
        type == typeof(double) || type == typeof(float) ? "a number" : "a whole number";

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Records are written by the store's own serializer settings.");
}
