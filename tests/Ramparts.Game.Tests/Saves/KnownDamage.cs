using System.Runtime.ExceptionServices;
using System.Text;
using BaseGame;
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Game.Tests.Scenario;
using VarnLib;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// A damaged file that once hurt a player, put in the damaged-save table beside the random ones: the file of
/// <see cref="Record"/> in folder <see cref="Folder"/> (0 a long-playing player's, 1 a new player's) on day
/// <see cref="Day"/>, its JSON changed by <see cref="Edit"/>, with what the player meets in the first launch
/// and in the next (none when fine, else what is wrong).
/// </summary>
public sealed record KnownDamage(
    string Name, Type Record, DamageKind Kind, int Folder, int Day, Func<JObject, JToken> Edit,
    Func<BootedGame, LaunchLog, string?>? AtFirst = null, Func<BootedGame, LaunchLog, string?>? AtSecond = null)
{
    public static readonly KnownDamage[] All =
    {
        // Read as an open slot, slot 0 left the purchase's draw no slot holding a cannon, and it never ended.
        new("equip slot 0 empty, the others locked", typeof(UserCannonData), DamageKind.BadNumbers, 1, 0,
            json =>
            {
                json["CannonSelected"] = new JObject { ["0"] = -1, ["1"] = -2, ["2"] = -2, ["3"] = -2 };
                return json;
            },
            AtSecond: (game, _) => BuysTheFirstCannon(game)),
        // Read whole with every tutorial flag false, it started a player past the first quest over.
        new("a tutorial record of {}", typeof(UserTutorial), DamageKind.WrongShape, 1, 0, _ => new JObject()),
        // The board's build looked for the item's frame past the end of its list and never finished.
        new("a craft item of a kind the board does not know", typeof(CraftDBData), DamageKind.WrongKinds, 0, 0,
            json =>
            {
                var items = (JArray)json["dictCraftTypeDBDatas"]!["WALL"]!["listCraftCannonData"]!;
                items.Add(new JObject { ["id"] = 0, ["craftItemType"] = 9, ["slotIndex"] = 3, ["level"] = 1, ["numb"] = 0 });
                return json;
            },
            AtSecond: (game, _) => SpawnsOnTheCraftBoard(game)),
        // Every spawn then read the spawn list before its start.
        new("a negative craft spawn count", typeof(CraftDBData), DamageKind.BadNumbers, 0, 0,
            json =>
            {
                json["numbSpawm"] = -5;
                return json;
            },
            AtSecond: (game, _) => SpawnsOnTheCraftBoard(game)),
        new("a wallet below nothing", typeof(GamePointDBModel), DamageKind.BadNumbers, 0, 0,
            json =>
            {
                json["numbWallPoint"] = -5;
                return json;
            },
            AtSecond: (game, _) => ShowsWallPoints(game, "0")),
        // Brought to the chapter's last stage, it moved the player on to it (and its tutorials) unplayed.
        new("a campaign stage far past the chapter's", typeof(UserCampaign), DamageKind.BadNumbers, 1, 0,
            json =>
            {
                json["Stage"] = int.MaxValue;
                return json;
            }),
        // Read as an empty bag and rebuilt, its draws were written over without a copy kept.
        new("a relic bag without its ids", typeof(RelicSummonDBModel), DamageKind.NullValues, 0, 0,
            json =>
            {
                json["listRelicItemSummon"]![0]!["listRelicID"] = JValue.CreateNull();
                return json;
            }),
        // Taken up with no name, it gave the player's place in the giant-boss room no name either.
        new("a giant-boss player without a name", typeof(PlayerEventBossDBModel), DamageKind.NullValues, 0, 0,
            json =>
            {
                json["playerName"] = JValue.CreateNull();
                return json;
            }),
        // A stored day that is lost starts on today, so a new day's refills are skipped: the player is told.
        new("a daily-gift record without its day, on a new day", typeof(UserDailyGift), DamageKind.RenamedMembers, 0, 1,
            json =>
            {
                json.Remove("DayNow");
                return json;
            },
            AtFirst: (game, log) => ToldTheRefillsWereSkipped(game, log)),
    };

    /// <summary>Writes the damaged file over the record's file in <paramref name="path"/> and answers its bytes.</summary>
    public byte[] Apply(string path)
    {
        var json = JObject.Parse(SaveEnvelope.Unwrap(Encoding.ASCII.GetString(File.ReadAllBytes(path))));
        var bytes = Encoding.ASCII.GetBytes(SaveEnvelope.Wrap(Edit(json).ToString(Newtonsoft.Json.Formatting.None)));
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    static string? BuysTheFirstCannon(BootedGame game)
    {
        var bought = false;
        if (!Within(game.Engine, TimeSpan.FromSeconds(10), () => bought = SaveScenario.BuyCannon(game))) return "the purchase never ended";
        if (!bought) return "the board took no purchase";
        var placements = BootedGame.Data.CannonSpawn.CannonSpawn.Values;
        return placements.All(p => p.Id == UserCannonData.FirstCannon) ? null : "a cannon of another slot was bought";
    }

    static string? SpawnsOnTheCraftBoard(BootedGame game)
    {
        var craft = CraftManager.Instance!;
        for (var i = 0; i < 30 && !craft.isLoadUI; i++) game.Frames(1);
        if (!craft.isLoadUI) return "the craft board never finished loading";
        MenuBarControl.Instance!.OpenTabCraft();
        game.Frames(3);
        var energy = craft.CraftDBData.energy;
        var items = craft.Board.Items.Count;
        game.Tap("BtnSpawm");
        game.Frames(3);
        if (craft.Board.Items.Count != items + 1 || craft.CraftDBData.energy != energy - 1) return "the spawn made no item";
        return craft.cooldownEnergy is { ActiveInHierarchy: true } ? null : "the energy timer did not start";
    }

    static string? ShowsWallPoints(BootedGame game, string shown)
    {
        MenuBarControl.Instance!.OpenTabCraft();
        game.Frames(3);
        var label = CraftManager.Instance!.lblWallPoint!.lblPoint!.Value;
        return label == shown ? null : $"the craft tab shows {label} wall points";
    }

    static string? ToldTheRefillsWereSkipped(BootedGame game, LaunchLog log)
    {
        var shown = DamagedNotice.Shown(game);
        if (shown == null || !shown.Contains(DamagedSaveNotice.DailyRefillsSkipped, StringComparison.Ordinal))
            return "the player was not told the day's refills were skipped: " + shown;
        return log.Reported("daily refills") ? null : "the log does not say the day's refills were skipped";
    }

    /// <summary>
    /// Runs <paramref name="act"/> on a thread of its own, with <paramref name="engine"/> current there, and answers
    /// whether it ended within <paramref name="limit"/>; its failure is thrown here.
    /// </summary>
    static bool Within(Ramparts.Engine.GameEngine engine, TimeSpan limit, Action act)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { engine.RunAsCurrent(act); }
            catch (Exception e) { failure = e; }
        }) { IsBackground = true };
        thread.Start();
        if (!thread.Join(limit)) return false;
        if (failure != null) ExceptionDispatchInfo.Throw(failure);
        return true;
    }
}
