using Newtonsoft.Json;

namespace Utils;

/// <summary>
/// Reads an authored content file strictly: an unknown member is an error, and a file that cannot be read,
/// does not parse or is empty is refused with a message that names the file.
/// </summary>
public static class ContentFile
{
    static readonly JsonSerializerSettings strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    public static T Read<T>(string path, JsonSerializerSettings? settings = null) where T : class
    {
        var file = Path.GetFileName(path);
        T? content;
        try
        {
            content = JsonConvert.DeserializeObject<T>(File.ReadAllText(path), settings ?? strict);
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file}: {e.Message}", e);
        }
        return content ?? throw new InvalidDataException($"{file}: the file is empty.");
    }
}
