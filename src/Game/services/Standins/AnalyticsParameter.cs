/*
 * Carries one name and value from the code that logs an event to the event log. The constructor
 * overload fixes Kind, which selects the value that WriteValue puts into the JSON record and
 * ToString puts into the readable log line.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace GameBase;

/// <summary>One parameter of an analytics event: a name with a 64-bit integer, a double or a text.</summary>
public sealed class AnalyticsParameter
{
    public enum ValueKind { Integer, Double, Text }

    public string Name { get; }
    public ValueKind Kind { get; }
    /// <summary>
    /// Only the value property matching Kind is meaningful; the others keep 0 or an empty text, so
    /// check Kind first.
    /// </summary>
    public long IntegerValue { get; }
    public double DoubleValue { get; }
    public string TextValue { get; } = "";

    /// <summary>
    /// An int argument binds to this overload, a float to the double one.
    /// </summary>
    public AnalyticsParameter(string name, long value) { Name = name; Kind = ValueKind.Integer; IntegerValue = value; }
    public AnalyticsParameter(string name, double value) { Name = name; Kind = ValueKind.Double; DoubleValue = value; }
    public AnalyticsParameter(string name, string value) { Name = name; Kind = ValueKind.Text; TextValue = value; }

    /// <summary>
    /// The caller must have just written the property name, as this writes the value alone.
    /// </summary>
    internal void WriteValue(JsonTextWriter json)
    {
        switch (Kind)
        {
            case ValueKind.Integer: json.WriteValue(IntegerValue); break;
            case ValueKind.Double: json.WriteValue(DoubleValue); break;
            default: json.WriteValue(TextValue); break;
        }
    }

    public override string ToString() => Kind switch
    {
        ValueKind.Integer => Name + "=" + IntegerValue.ToString(CultureInfo.InvariantCulture),
        ValueKind.Double => Name + "=" + DoubleValue.ToString("R", CultureInfo.InvariantCulture),
        _ => Name + "=\"" + TextValue + "\"",
    };
}
