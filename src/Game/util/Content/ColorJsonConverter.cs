using Newtonsoft.Json;

namespace Utils;

/// <summary>Reads a colour from its HTML text ("#RRGGBB", "#RRGGBBAA", the short forms or a colour name) and writes it back as "#RRGGBBAA".</summary>
sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color ReadJson(JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.String || !Color.TryParseHtml((string?)reader.Value, out var color))
            throw ContentFile.ValueError(reader, $"\"{reader.Value}\" is not a colour.");
        return color;
    }

    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) => writer.WriteValue(value.ToHtmlRgba());
}
