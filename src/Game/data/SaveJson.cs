using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace VarnLib;

/// <summary>
/// The JSON form of saved records: no whitespace, public fields then public properties in declaration
/// order, whole doubles with ".0", enums as numbers and enum dictionary keys as names. Reading lays the
/// text over an existing record: existing dictionaries are merged key by key, existing lists appended to,
/// nested records filled in place; date-like texts stay texts. A member the record does not have, and a
/// plain value of the wrong kind, is skipped and noted on the read's check.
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
        ContractResolver = new Utils.ReflectionContractResolver(),
    };

    static readonly JsonSerializer serializer = JsonSerializer.Create(settings);

    // Reading raises an error for a member the record lacks, so that it can be noted (and then skipped).
    static readonly JsonSerializerSettings readSettings = new(settings) { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>The serializer's contracts: the members it writes, under which names, in which order.</summary>
    public static IContractResolver Contracts => serializer.ContractResolver;

    public static string Serialize(object record) => JsonConvert.SerializeObject(record, settings);

    /// <summary>
    /// Fills <paramref name="record"/> from <paramref name="json"/>, noting on <paramref name="check"/> what
    /// was skipped; throws when the text is not one JSON object of the record's shape.
    /// </summary>
    public static void Populate(string json, object record, RecordCheck check)
    {
        var serializer = JsonSerializer.Create(readSettings);
        serializer.Converters.Add(new StrictValueConverter(check));
        serializer.Error += (_, e) => SkipUnknownMember(serializer, e, check);
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException("A saved record must be one JSON object.");
        serializer.Populate(reader, record);
        if (reader.Read()) throw new JsonSerializationException("Unexpected text after the saved record.");
    }

    /// <summary>Handles the error of a member that the object being read does not have; every other error goes on.</summary>
    static void SkipUnknownMember(JsonSerializer serializer, Newtonsoft.Json.Serialization.ErrorEventArgs e, RecordCheck check)
    {
        var context = e.ErrorContext;
        if (context.Handled || context.Member is not string name || context.OriginalObject is not { } target) return;
        if (serializer.ContractResolver.ResolveContract(target.GetType()) is not JsonObjectContract contract) return;
        if (contract.Properties.GetClosestMatchProperty(name) != null) return;
        check.Note($"{context.Path} is not a member of the record");
        context.Handled = true;
    }
}
