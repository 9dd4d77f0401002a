using Utils;

namespace GameBase;

/// <summary>The analytics and attribution gateway; events and user properties go to the engine log.</summary>
public sealed class FireBaseManager : Singleton<FireBaseManager>
{
    /// <summary>Starts the analytics services.</summary>
    public void Initialize() => Engine.Log.Info("Firebase: services started.");

    /// <summary>Sets the analytics user property <paramref name="name"/> to <paramref name="value"/>.</summary>
    public void SetUserProperty(string name, string value) => Engine.Log.Info($"Firebase.SetUserProperty: {name}={value}");

    /// <summary>Sends the attribution event <paramref name="evName"/> with <paramref name="key"/> = <paramref name="value"/> and a quantity of 1.</summary>
    public void AppsFlyerTrackEvent(string evName, string key, string value) =>
        Engine.Log.Info($"AppsFlyer.TrackEvent: {evName} {key}={value} af_quantity=1");
}
