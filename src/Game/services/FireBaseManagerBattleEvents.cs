using System.Globalization;
using Ramparts.Engine;

namespace GameBase;

/// <summary>The analytics events the battle sends: events by name and the report after each boss stage.</summary>
public static class FireBaseManagerBattleEvents
{
    /// <summary>Sends the event under the value's name without parameters.</summary>
    public static void LogEvent(this FireBaseManager analytics, FirebaseEvent nameEvent) =>
        GameEngine.Current.Log.Info(string.Format(CultureInfo.InvariantCulture, "Firebase.LogEvent: {0}", nameEvent));

    /// <summary>
    /// The block report: sends "complete_stage" with the highest stage, the play counters, the board's total
    /// attack and the wall's greatest hit points, then starts the counters afresh.
    /// </summary>
    public static void LogEventSequence(this FireBaseManager analytics)
    {
        var data = DataManager.Instance!;
        var p = data.UserData.UserProperty;
        var line = string.Format(CultureInfo.InvariantCulture,
            "Firebase.LogEvent: {0} stage={1} spawn={2} upwall={3} lose={4} enemy={5} booster={6} wave={7} merge={8} atk={9} hp={10}",
            FirebaseEvent.complete_stage, data.UserData.Campaign.StageHighest, p.count_spawn, p.count_upwall, p.count_lose,
            p.count_enemy, p.count_booster, p.count_wave, p.count_merge,
            SpawnCannonControl.Instance!.TotalAtk, WallControl.Instance!.MaxHp);
        data.UserData.UserProperty = new UserPropertyFirebase();
        data.SaveUserProperty();
        GameEngine.Current.Log.Info(line);
    }
}
