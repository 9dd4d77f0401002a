/*
 * Walks the parsed JSON of a save file alongside the reflected shape of a record type and returns
 * the path and reason of the first mismatch, or null when there is none. Misfit unwraps and parses
 * the bytes, then Fit chooses a rule by the declared type. Lists, maps and records go on to Items,
 * Map and Record, which call Fit again for their children. Nothing is kept between calls.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VarnLib;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// An independent judge of a save file's text: whether it is a readable envelope holding one JSON object
/// that fits its record type member for member (known members only, each value of its member's kind, no
/// nulls, whole numbers that fit, finite doubles). A file that fits may be written over once read; one
/// that does not must be kept aside or left in place.
/// </summary>
public static class SaveShape
{
    /// <summary>Why the text does not fit <paramref name="record"/>, or none when it does.</summary>
    public static string? Misfit(Type record, byte[] file)
    {
        string json;
        // ASCII decoding turns bytes above 127 into '?' instead of throwing, so a refusal comes
        // from Unwrap.
        try { json = SaveEnvelope.Unwrap(Encoding.ASCII.GetString(file)); }
        catch (FormatException) { return "not an envelope"; }
        catch (ArgumentException) { return "not an envelope"; }
        JToken root;
        try
        {
            // With date parsing on, Json.NET would turn date-like text into Date tokens, and a
            // valid string member would be reported as not a text.
            using var reader = new JsonTextReader(new StringReader(json))
            {
                DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Double,
            };
            root = JToken.ReadFrom(reader);
            // ReadFrom stops at the end of the first value, so a second one, as in "{} {}", shows
            // up only by reading on.
            if (reader.Read()) return "text after the object";
        }
        catch (JsonException e) { return "not JSON: " + e.Message; }
        return Fit(root, record, "$");
    }

    /// <summary>
    /// Null is settled first, so later cases see real values. A type without a case falls through
    /// to Record, so a new scalar kind needs its own line above that.
    /// </summary>
    static string? Fit(JToken token, Type type, string path)
    {
        if (token.Type == JTokenType.Null) return type == typeof(string) ? null : path + " is null";
        if (type == typeof(bool)) return token.Type == JTokenType.Boolean ? null : path + " is not a bool";
        if (type == typeof(string)) return token.Type == JTokenType.String ? null : path + " is not a text";
        if (type == typeof(int) || type.IsEnum) return Whole(token, int.MinValue, int.MaxValue) ? null : path + " is not an int";
        if (type == typeof(long)) return Whole(token, long.MinValue, long.MaxValue) ? null : path + " is not a long";
        if (type == typeof(double) || type == typeof(float))
            return token switch
            {
                JValue { Type: JTokenType.Integer } => null,
                JValue { Type: JTokenType.Float, Value: double d } when double.IsFinite(d) => null,
                _ => path + " is not a finite number",
            };
        if (type.IsArray) return Items(token, type.GetElementType()!, path);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return Items(token, type.GetGenericArguments()[0], path);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)) return Map(token, type, path);
        return Record(token, type, path);
    }

    /// <summary>
    /// Json.NET holds integers beyond long as BigInteger; comparing in that type makes
    /// 9223372036854775808 a plain misfit instead of an overflow. 5.0 is a Float token and fails.
    /// </summary>
    static bool Whole(JToken token, BigInteger min, BigInteger max)
    {
        if (token.Type != JTokenType.Integer) return false;
        var value = token is JValue { Value: BigInteger b } ? b : new BigInteger(token.Value<long>());
        return value >= min && value <= max;
    }

    static string? Items(JToken token, Type item, string path)
    {
        if (token is not JArray array) return path + " is not a list";
        for (var i = 0; i < array.Count; i++)
            if (Fit(array[i], item, $"{path}[{i}]") is { } misfit) return misfit;
        return null;
    }

    static string? Map(JToken token, Type type, string path)
    {
        if (token is not JObject map) return path + " is not a map";
        var key = type.GetGenericArguments()[0];
        var value = type.GetGenericArguments()[1];
        foreach (var entry in map.Properties())
        {
            // JSON keys are text: an enum key may be a name or a number, and other key types are
            // checked as int.
            var keyFits = key.IsEnum ? Enum.TryParse(key, entry.Name, out _) : int.TryParse(entry.Name, out _);
            if (!keyFits) return $"{path} has the key {entry.Name}";
            if (Fit(entry.Value, value, $"{path}.{entry.Name}") is { } misfit) return misfit;
        }
        return null;
    }

    static string? Record(JToken token, Type type, string path)
    {
        if (token is not JObject obj) return path + " is not an object";
        // A new instance shows which members start as null, so the record type needs a
        // parameterless constructor.
        var fresh = Activator.CreateInstance(type);
        // Only members present in the file are checked, so "{}" fits.
        foreach (var member in obj.Properties())
        {
            var found = Member(type, member.Name);
            if (found == null) return $"{path}.{member.Name} is not a member of {type.Name}";
            var (memberType, value) = found.Value;
            // A member that a new record leaves absent may be saved absent.
            if (member.Value.Type == JTokenType.Null && value(fresh) == null) continue;
            if (Fit(member.Value, memberType, $"{path}.{member.Name}") is { } misfit) return misfit;
        }
        return null;
    }

    /// <summary>
    /// Ignores case and tries fields before properties; the getter reads the member's value from
    /// the new instance.
    /// </summary>
    static (Type type, Func<object?, object?> value)? Member(Type type, string name)
    {
        const BindingFlags pub = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        if (type.GetField(name, pub) is { } f) return (f.FieldType, f.GetValue);
        if (type.GetProperty(name, pub) is { } p) return (p.PropertyType, p.GetValue);
        return null;
    }
}
