using System.Globalization;
using Newtonsoft.Json;
using Ramparts.Engine;

namespace GameBase;

/// <summary>
/// The local install-attribution service: in-app events with text values and advert revenue, recorded as
/// JSON lines in the data folder and shown in the log. One per engine, reached through <see cref="Current"/>.
/// Its developer key comes from the settings and is never written out.
/// </summary>
public sealed class AttributionService : IEngineSystem
{
    const string ServiceName = "attribution";

    GameEngine? engine;
    AnalyticsSettings settings = new();
    ServiceEventLog? log;

    public static AttributionService Current
    {
        get
        {
            var e = GameEngine.Current;
            var s = e.System<AttributionService>();
            if (s.engine == null) s.Bind(e);
            return s;
        }
    }

    /// <summary>Whether a developer key is configured.</summary>
    public bool HasDevKey => settings.attributionDevKey.Length > 0;

    void Bind(GameEngine e)
    {
        engine = e;
        settings = AnalyticsSettings.Of(e);
        log = new ServiceEventLog(e, settings.eventLogFile);
        if (!HasDevKey) e.Log.Warning("[attribution] no developer key is configured.");
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        log!.Write(ServiceName, settings.attributionAppId, "event", name, json => WriteValues(json, values), " {" + string.Join(", ", values.Select(kv => kv.Key + "=" + kv.Value)) + "}");

    /// <summary>Records the revenue of one advert impression.</summary>
    public void LogAdRevenue(string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> values) =>
        log!.Write(ServiceName, settings.attributionAppId, "ad_revenue", network, json =>
        {
            json.WritePropertyName("mediation");
            json.WriteValue(mediation);
            json.WritePropertyName("revenue");
            json.WriteValue(revenue);
            json.WritePropertyName("currency");
            json.WriteValue(currency);
            WriteValues(json, values);
        }, " " + revenue.ToString("R", CultureInfo.InvariantCulture) + " " + currency);

    /// <summary>Writes the event's text values as the "values" object.</summary>
    static void WriteValues(JsonTextWriter json, IReadOnlyDictionary<string, string> values)
    {
        json.WritePropertyName("values");
        json.WriteStartObject();
        foreach (var kv in values)
        {
            json.WritePropertyName(kv.Key);
            json.WriteValue(kv.Value);
        }
        json.WriteEndObject();
    }

    void IEngineSystem.Reset() => engine = null;
}
