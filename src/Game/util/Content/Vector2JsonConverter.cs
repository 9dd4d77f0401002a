using Newtonsoft.Json;

namespace Utils;

/// <summary>Reads a point from its two coordinates, [x, y], and writes it back so.</summary>
sealed class Vector2JsonConverter : JsonConverter<Vector2>
{
    public override Vector2 ReadJson(JsonReader reader, Type objectType, Vector2 existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var point = serializer.Deserialize<float[]>(reader);
        if (point is not { Length: 2 }) throw ContentFile.ValueError(reader, "a point is written as its two coordinates, [x, y].");
        return new Vector2(point[0], point[1]);
    }

    public override void WriteJson(JsonWriter writer, Vector2 value, JsonSerializer serializer) => serializer.Serialize(writer, new[] { value.X, value.Y });
}
