using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Utils;

/// <summary>Reads an enum by its name or its number and refuses a number the enum does not define.</summary>
sealed class KnownEnumConverter : StringEnumConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var value = base.ReadJson(reader, objectType, existingValue, serializer);
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (value != null && !type.IsDefined(typeof(FlagsAttribute), false) && !Enum.IsDefined(type, value))
            throw ContentFile.ValueError(reader, $"{Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)} is not a known {type.Name}.");
        return value;
    }
}
