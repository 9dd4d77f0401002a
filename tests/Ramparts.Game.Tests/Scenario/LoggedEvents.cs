using GameBase;
using Newtonsoft.Json.Linq;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>The events the analytics and attribution services have logged in the running game's data folder.</summary>
public static class LoggedEvents
{
    /// <summary>The events of that name logged so far, each with its parameters; of one service only when <paramref name="service"/> is given.</summary>
    public static List<JObject> Named(string name, string? service = null)
    {
        var found = new List<JObject>();
        var path = AnalyticsService.Current.LogFile!;
        if (!File.Exists(path)) return found;
        foreach (var line in File.ReadAllLines(path))
        {
            var json = JObject.Parse(line);
            if ((service == null || (string?)json["service"] == service) && (string?)json["kind"] == "event" && (string?)json["name"] == name)
                found.Add(json);
        }
        return found;
    }
}
