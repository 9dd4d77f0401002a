using System.Globalization;

namespace GameBase;

/// <summary>
/// Reads remote-configuration list values: numbers separated by ",". A list is taken whole or not at all;
/// the answer is an error text, or none when every piece is a number.
/// </summary>
public static class RemoteValueParser
{
    public static string? Doubles(string text, out double[] values)
    {
        var pieces = text.Split(',');
        values = new double[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            if (!double.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !double.IsFinite(values[i]))
                return $"piece {i + 1} (\"{pieces[i]}\") is not a number";
        return null;
    }

    public static string? Integers(string text, out int[] values)
    {
        var pieces = text.Split(',');
        values = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            if (!int.TryParse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
                return $"piece {i + 1} (\"{pieces[i]}\") is not a whole number";
        return null;
    }

    /// <summary>A whole value that fits a 32-bit integer.</summary>
    public static string? Integer(ConfigValue value, out int result)
    {
        result = 0;
        if (!value.TryGetLong(out var l) || l < int.MinValue || l > int.MaxValue)
            return $"\"{value.StringValue}\" is not a whole number";
        result = (int)l;
        return null;
    }
}
