/*
 * Checks that a record type given by the save store survives a save and a load unchanged, and pins
 * the values a new record starts with. The round trip builds a record by reflection, lets Mutate
 * move it off its defaults, saves and loads it through VarnFile, then compares the two as JSON.
 * Mutate and Changed call each other through NewList, ChangeEntries and AddEntry to reach into
 * lists and maps. The remaining tests build records directly, and those that depend on time read
 * the shared test Clock.
 */
using System.Reflection;
using BaseGame;
using GameBase;
using Newtonsoft.Json;
using VarnLib;

namespace Ramparts.Game.Tests.Data;

public sealed class RecordTests : DataTest
{
    /// <summary>
    /// The cases come from the save store's own list, so a type added there is tested here without
    /// a change. It needs a constructor without parameters, because the record is made with
    /// Activator.
    /// </summary>
    public static TheoryData<Type> RecordTypes => new(Saves.SaveFiles.RecordTypes);

    [Theory]
    [MemberData(nameof(RecordTypes))]
    public void EveryRecordComesBackAsSaved(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        Mutate(record);
        if (record is UserCampaign campaign)
        {
            // The highest stage and chapter reached lie at or above the position.
            campaign.StageHighest = campaign.Chapter * 50 + campaign.Stage;
            campaign.ChapterHighest = campaign.Chapter + 1;
        }
        // The type is known only at run time, so the generic methods are closed over it by
        // reflection. Type.EmptyTypes picks the LoadDataLocal overload that takes no arguments.
        typeof(VarnFile).GetMethod(nameof(VarnFile.SaveLocal))!.MakeGenericMethod(type).Invoke(null, new[] { record });
        var loaded = typeof(VarnFile).GetMethod(nameof(VarnFile.LoadDataLocal), Type.EmptyTypes)!.MakeGenericMethod(type).Invoke(null, null)!;
        Assert.Equal(Json(record), Json(loaded));
        // Guards the comparison above: had Mutate changed nothing, a load that merely returned
        // defaults would pass it.
        Assert.NotEqual(Json(Activator.CreateInstance(type)!), Json(loaded));
    }

    /// <summary>
    /// Gives every scalar member, map entry and nested record member a value its default never has (an absent text
    /// one); an empty
    /// map gets one entry and an absent or empty list one item. The id of a map entry (its Id, Index or Slot) stays
    /// equal to the entry's key, and its equip slot stays as it is, as the records keep them in range.
    /// </summary>
    static void Mutate(object record, bool entry = false)
    {
        const BindingFlags pub = BindingFlags.Public | BindingFlags.Instance;
        foreach (var f in record.GetType().GetFields(pub)) f.SetValue(record, Changed(f.FieldType, f.GetValue(record)));
        // Only a map entry keeps its id and slot properties. A record or a list item passes entry
        // as false, so the same names are changed there. Public properties need a setter, or
        // SetValue throws.
        foreach (var p in record.GetType().GetProperties(pub))
            if (!entry || p.Name is not ("Id" or "Index" or "Slot" or "SlotSelected" or "Selected")) p.SetValue(record, Changed(p.PropertyType, p.GetValue(record)));
    }

    /// <summary>
    /// The first matching arm wins, so the empty-map arms must stand before the general map arm,
    /// and the one for enum values before the one that creates an object. The long step exceeds any
    /// 32-bit number, 0.1 has no exact binary form, and the text needs both JSON escaping and
    /// non-ASCII encoding. What no arm matches, such as an enum or a list that already has items,
    /// comes back as it was.
    /// </summary>
    static object? Changed(Type t, object? v) => v switch
    {
        int i => i + 7,
        long l => l + 70_000_000_000L,
        double d => d + 0.1,
        bool b => !b,
        string s => s + "é\"x",
        null when t == typeof(string) => "é\"x",
        bool[] a => new[] { true, false, true, false, true },
        System.Collections.IDictionary map when map.Count == 0 && t.GetGenericArguments()[1].IsEnum
            => AddEntry(map, 4, Enum.ToObject(t.GetGenericArguments()[1], 2)),
        System.Collections.IDictionary map when map.Count == 0
            => AddEntry(map, 3, Activator.CreateInstance(t.GetGenericArguments()[1])),
        System.Collections.IDictionary map => ChangeEntries(map, t.GetGenericArguments()[1]),
        null when t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) => NewList(t),
        System.Collections.IList { Count: 0 } when t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) => NewList(t),
        _ => v,
    };

    static object NewList(Type listType)
    {
        var list = (System.Collections.IList)Activator.CreateInstance(listType)!;
        var element = listType.GetGenericArguments()[0];
        var item = element == typeof(int) ? 7 : element == typeof(string) ? "é\"x" : Activator.CreateInstance(element)!;
        // An int or string item already has its final value; another item is a fresh object and
        // must be moved off its defaults too.
        if (element != typeof(int) && element != typeof(string)) Mutate(item);
        list.Add(item);
        return list;
    }

    static object ChangeEntries(System.Collections.IDictionary map, Type valueType)
    {
        // The keys are copied first so that the loop does not enumerate the map it writes to.
        foreach (var key in map.Keys.Cast<object>().ToList())
        {
            var value = map[key];
            // Nulls, primitives and inner maps go back through Changed and are stored again, which
            // also handles maps within maps. Other values are objects changed in place, so the map
            // already holds the result.
            if (value == null || valueType.IsPrimitive || typeof(System.Collections.IDictionary).IsAssignableFrom(valueType))
                map[key] = Changed(valueType, value);
            else Mutate(value, entry: true);
        }
        return map;
    }

    static object AddEntry(System.Collections.IDictionary map, int key, object? value)
    {
        if (value != null && !value.GetType().IsPrimitive && !value.GetType().IsEnum)
        {
            Mutate(value, entry: true);
            // Runs after Mutate so that the id ends up equal to the key. With key 3, an entry that
            // has an Id gets Id 3, and names the entry type lacks are skipped.
            foreach (var id in new[] { "Id", "Index", "Slot" }) value.GetType().GetProperty(id)?.SetValue(value, key);
        }
        var keyType = map.GetType().GetGenericArguments()[0];
        // The untyped indexer rejects a key of the wrong type, so an enum-keyed map must get the
        // number as that enum.
        map[keyType.IsEnum ? Enum.ToObject(keyType, key) : key] = value;
        return map;
    }

    [Fact]
    public void FreshRecordsHoldTheFirstRunDefaults()
    {
        var cannons = new UserCannonData();
        Assert.Equal(60, cannons.CannonData.Count);
        Assert.Equal((1, 1, 0), (cannons.CannonData[0].Piece, cannons.CannonData[0].UpgradeLevel, cannons.CannonData[0].SlotSelected));
        Assert.Equal((1, 1, -1), (cannons.CannonData[6].Piece, cannons.CannonData[6].UpgradeLevel, cannons.CannonData[6].SlotSelected));
        Assert.Equal(0, cannons.CannonData[59].UpgradeLevel);
        // Agrees with the first cannon above: its SlotSelected is 0, and position 0 here holds
        // cannon 0.
        Assert.Equal(new[] { 0, -2, -2, -2 }, cannons.CannonSelected.Values);

        var board = new UserCannonSpawn();
        Assert.Equal(17, board.CannonPos.Count);
        Assert.Equal(6, board.CannonPos.Values.Count(open => open));
        Assert.True(board.CannonPos[5] && !board.CannonPos[6]);
        Assert.Empty(board.CannonSpawn);

        var pass = new UserMainStageReward();
        Assert.True(pass.RewardPaid[9][0]);
        Assert.False(pass.RewardPaid[9][1]);
        Assert.Equal(25, pass.RewardStatus[9][1].Count);

        var gift = new UserDailyGift();
        Assert.Equal(500, gift.DayOnlineGift.Count);
        // 500 entries with a highest key of 1000 mean that the keys are not consecutive.
        Assert.Equal(1000, gift.DayOnlineGift.Keys.Max());
        Assert.Equal(7, gift.DailyGift.Count);

        var week = new UserQuest7Days();
        Assert.Equal((-1, "", 8), (week.EventDay, week.DayNow, week.MainReward.Count));
        Assert.Equal(10, week.Quests[6].Count);

        // These two counts fail when a public member is added or removed. The first type is
        // counted by its properties, the second by its fields.
        Assert.Equal(23, typeof(UserTutorial).GetProperties().Length);
        Assert.Equal(21, typeof(UserQuestRepeat).GetFields().Length);
        Assert.Equal(("TolmarGames", 1, 5), (new UserInfo().UserName, new UserInfo().UserLevel, new UserInfo().SendEvent.Length));
        Assert.Equal(Engine.DeviceId, new UserInfo().UserId);
        // The two clock readings agree to the millisecond only while the test clock stands still.
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeMilliseconds(), new UserOfflineReward().OfflineRewardTime);
        Assert.Equal(4, new UserPropertyFirebase().test_case);
        var blessing = new UserBlessing();
        Assert.True(blessing.EnableAutoMergeCannon && blessing.EnableAutoSpawnCannon && !blessing.EnableAutoUpWall);
        var dungeon = new UserDungeon();
        Assert.Equal((1, 1, 1, 0, 2), (dungeon.BossRushLevel, dungeon.GoldRushLevel, dungeon.ZombieKingLevel, dungeon.ZombieVillageLevel, dungeon.BossRushRemaining));
    }

    [Theory]
    [InlineData(2023, 8, 0)]
    [InlineData(2023, 9, 1)]
    [InlineData(2024, 1, 5)]
    [InlineData(2026, 3, 31)]
    public void BattlePassSeasonCountsMonthsSinceAugust2023(int year, int month, int season)
    {
        // Must come before the record is built, which takes its season from the clock. January
        // 2024 gives 12 + 1 - 8 = 5, and March 2026 gives 36 + 3 - 8 = 31.
        Clock.Set(new DateTimeOffset(year, month, 15, 12, 0, 0, TimeSpan.Zero));
        var pass = new UserBattlePass();
        Assert.Equal((season, year, month), (pass.Season, pass.SeasonYear, pass.SeasonMonth));
    }

    [Fact]
    public void StoredJsonTextsAreNotTurnedIntoDates()
    {
        WriteJson<UserQuest7Days>("{\"DayNow\":\"2026-03-10T08:00:00Z\"}");
        Assert.Equal("2026-03-10T08:00:00Z", VarnFile.LoadDataLocal<UserQuest7Days>().DayNow);
        // A root that is not an object throws here, while LoadDataLocal answers such a file with
        // defaults.
        Assert.Throws<JsonSerializationException>(() => SaveJson.Populate("[]", new UserSetting(), new RecordCheck()));
    }
}
