using System.Globalization;

namespace GameBase;

/// <summary>One remote-configuration value: its text, readable as an integer or a finite double when it is one.</summary>
public readonly struct ConfigValue
{
    public string StringValue { get; }

    public ConfigValue(string text) => StringValue = text;

    public bool TryGetLong(out long value) =>
        long.TryParse(StringValue.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public bool TryGetDouble(out double value) =>
        double.TryParse(StringValue.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}
