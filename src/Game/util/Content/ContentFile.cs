using Newtonsoft.Json;

namespace Utils;

/// <summary>
/// The one strict reader of authored content: the text must be one JSON value of the definition's type; an
/// unknown member, a value of the wrong type, an unknown enum name or number, a colour that does not read
/// and anything after the value are errors. Members the text leaves out keep the definition's constructor
/// values, and lists replace theirs. Every refusal names the file and the entry (the JSON path).
/// </summary>
public static class ContentFile
{
    static readonly JsonSerializerSettings strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        CheckAdditionalContent = true,
        ContractResolver = new DefinitionContractResolver(),
        Converters = { new KnownEnumConverter(), new ColorJsonConverter(), new Vector2JsonConverter() },
    };

    /// <summary>Parses <paramref name="text"/>, the content of <paramref name="file"/>; throws <see cref="ContentException"/> when it does not read.</summary>
    public static T Parse<T>(string file, string text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) throw new ContentException(file, ContentException.WholeFile, "is empty");
        T? content;
        try
        {
            content = JsonConvert.DeserializeObject<T>(text, strict);
        }
        catch (JsonException e)
        {
            throw new ContentException(file, EntryOf(e), e.Message, e);
        }
        return content ?? throw new ContentException(file, ContentException.WholeFile, "holds no value");
    }

    /// <summary>The JSON path of what the error is about; a member set to null is named by its own path, not its object's.</summary>
    static string EntryOf(JsonException e)
    {
        var path = e switch
        {
            JsonReaderException r => r.Path,
            JsonSerializationException s => s.Path,
            _ => null,
        } ?? "";
        const string required = "Required property '";
        if (e.Message.StartsWith(required, StringComparison.Ordinal))
        {
            var name = e.Message[required.Length..e.Message.IndexOf('\'', required.Length)];
            path = path.Length == 0 ? name : path + "." + name;
        }
        return path.Length == 0 ? ContentException.WholeFile : path;
    }

    /// <summary>An error of a converter, at the value the reader has just read.</summary>
    internal static JsonSerializationException ValueError(JsonReader reader, string message) =>
        new(message, reader.Path, (reader as IJsonLineInfo)?.LineNumber ?? 0, (reader as IJsonLineInfo)?.LinePosition ?? 0, null);
}
