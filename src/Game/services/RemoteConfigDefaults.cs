/*
 * Turns the enemy and spawn-time arrays of a config into an ordered list of key and value pairs.
 * Build writes each enemy array in two forms: one number per key through AddIndexed, then the
 * whole array as comma-separated text through Join. The spawn-time rows and two fixed numbers
 * follow. Nothing is kept between calls, so a later change to the config shows only in a newly
 * built list.
 */
using System.Globalization;

namespace GameBase;

/// <summary>The keys registered as defaults with the remote configuration, in registration order, and their values.</summary>
public static class RemoteConfigDefaults
{
    public const string InitHpIndexed = "initHP_";
    public const string IncreaseHpIndexed = "increaseHP_";
    public const string InitAtkIndexed = "initATK_";
    public const string IncreaseAtkIndexed = "increaseATK_";
    public const string InitHpList = "initHP";
    public const string IncreaseHpList = "increaseHP";
    public const string InitAtkList = "initATK";
    public const string IncreaseAtkList = "increaseATK";
    public const string QuestRepeat = "questRepeat";
    public const long QuestRepeatDefault = 1;
    public const long CaseTestDefault = 1;

    /// <summary>The default map built from the current values of <paramref name="config"/>.</summary>
    public static List<KeyValuePair<string, object>> Build(FirebaseConfig config)
    {
        var map = new List<KeyValuePair<string, object>>();
        // Only indexes 0 to 5 get a key of their own, such as initHP_0 to initHP_5; the joined
        // lists below carry the full arrays.
        for (var i = 0; i < 6; i++)
        {
            AddIndexed(map, InitHpIndexed, config.initHPEnemy, i);
            AddIndexed(map, IncreaseHpIndexed, config.increaseHPEnemy, i);
            AddIndexed(map, InitAtkIndexed, config.initAtkEnemy, i);
            AddIndexed(map, IncreaseAtkIndexed, config.increaseAtkEnemy, i);
        }
        map.Add(new(InitHpList, Join(config.initHPEnemy)));
        map.Add(new(IncreaseHpList, Join(config.increaseHPEnemy)));
        map.Add(new(InitAtkList, Join(config.initAtkEnemy)));
        map.Add(new(IncreaseAtkList, Join(config.increaseAtkEnemy)));
        var cells = new List<int>();
        // Rows are laid end to end and their boundaries are lost: three rows of five become 15
        // numbers.
        foreach (var row in config.spawnTimes) cells.AddRange(row);
        map.Add(new(nameof(FirebaseRemoteConfigKey.spawnTimes), string.Join(",", cells)));
        map.Add(new(QuestRepeat, QuestRepeatDefault));
        map.Add(new(nameof(FirebaseRemoteConfigKey.caseTest), CaseTestDefault));
        return map;
    }

    static void AddIndexed(List<KeyValuePair<string, object>> map, string prefix, double[] values, int i)
    {
        // An array shorter than six gets fewer keys instead of failing.
        if (i < values.Length) map.Add(new(prefix + i.ToString(CultureInfo.InvariantCulture), values[i]));
    }

    static string Join(double[] values)
    {
        var texts = new string[values.Length];
        // The invariant culture keeps the decimal point a point, so 1.5 cannot bring in an extra
        // comma.
        for (var i = 0; i < values.Length; i++) texts[i] = values[i].ToString("R", CultureInfo.InvariantCulture);
        return string.Join(",", texts);
    }
}
