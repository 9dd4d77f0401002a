using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace VarnLib;

/// <summary>
/// The JSON form of saved records: no whitespace, public fields then public properties in declaration
/// order, whole doubles with ".0", enums as numbers and enum dictionary keys as names. Reading lays the
/// text over an existing record: existing dictionaries are merged key by key, existing lists appended to,
/// nested records filled in place; date-like texts stay texts.
/// </summary>
internal static class SaveJson
{
    static readonly JsonSerializerSettings settings = new()
    {
        Formatting = Formatting.None,
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
        ObjectCreationHandling = ObjectCreationHandling.Auto,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        NullValueHandling = NullValueHandling.Include,
        TypeNameHandling = TypeNameHandling.None,
    };

    static readonly JsonSerializer serializer = JsonSerializer.Create(settings);

    /// <summary>The serializer's contracts: the members it writes, under which names, in which order.</summary>
    public static IContractResolver Contracts => serializer.ContractResolver;

    public static string Serialize(object record) => JsonConvert.SerializeObject(record, settings);

    /// <summary>Fills <paramref name="record"/> from <paramref name="json"/>; throws when the text is not one JSON object.</summary>
    public static void Populate(string json, object record)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException("A saved record must be one JSON object.");
        serializer.Populate(reader, record);
        if (reader.Read()) throw new JsonSerializationException("Unexpected text after the saved record.");
    }
}
