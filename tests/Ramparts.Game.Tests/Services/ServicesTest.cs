using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine.Diagnostics;

namespace Ramparts.Game.Tests.Services;

/// <summary>Helpers for the analytics and remote-configuration tests: player data, the event log and the remote file.</summary>
public abstract class ServicesTest : GameTest
{
    protected UserData LoadPlayerData()
    {
        DataManager.Instance!.LoadLocalData();
        return DataManager.Instance!.UserData;
    }

    /// <summary>Every line of the analytics log so far.</summary>
    protected List<JObject> Logged()
    {
        var path = AnalyticsService.Current.LogFile!;
        var lines = new List<JObject>();
        if (!File.Exists(path)) return lines;
        foreach (var line in File.ReadAllLines(path))
            lines.Add(JObject.Load(new Newtonsoft.Json.JsonTextReader(new StringReader(line)) { DateParseHandling = Newtonsoft.Json.DateParseHandling.None }));
        return lines;
    }

    /// <summary>The names of the analytics events logged so far, in order.</summary>
    protected List<string> EventNames()
    {
        var names = new List<string>();
        foreach (var l in Logged())
            if ((string?)l["service"] == "analytics" && (string?)l["kind"] == "event") names.Add((string)l["name"]!);
        return names;
    }

    protected List<string> LogLines(LogLevel? level = null)
    {
        var lines = new List<string>();
        foreach (var (l, text) in Engine.LogConsole.Lines)
            if (level == null || l == level) lines.Add(text);
        return lines;
    }

    protected void WriteRemoteFile(string json) => File.WriteAllText(RemoteConfigService.Current.RemoteFile!, json);

    /// <summary>Starts the analytics wrapper and the remote configuration on loaded player data, and lets their start-up run.</summary>
    protected FirebaseRemoteConfigManager StartServices()
    {
        FireBaseManager.Instance!.Initialize();
        var remote = FirebaseRemoteConfigManager.Instance!;
        Frames(10);
        return remote;
    }
}
