using System.Text;
using System.Text.Json;
using Ramparts.Engine.Diagnostics;
using Ramparts.Game.Tests.Scenario;
using Xunit.Abstractions;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// Damaged save files, seeded: every kind of damage crossed with every record file and the settings file,
/// each case a copy of a player's data folder launched through the real start-up to the home scene, saved
/// once and launched again. Every case must reach the home scene with no exception, change no other file,
/// wipe nothing, and keep the damaged content (aside as NAME.corrupt, or in place) unless it fitted its
/// record whole, and the next launch finds whole every record the first one wrote. Set RAMPARTS_DAMAGED_SAVES
/// to the number of cases (default 320) to run more. The damage that once hurt players runs as cases of its own.
/// </summary>
public sealed class DamagedSaveTests(SaveFolders folders, ITestOutputHelper output) : IClassFixture<SaveFolders>
{
    const string CasesVariable = "RAMPARTS_DAMAGED_SAVES";
    const int DefaultCases = 320;
    /// <summary>A start this slow means a damaged number made the game loop for long (a wall level in the billions).</summary>
    const double SlowStart = 2;

    static readonly string[] Targets = Targets_();

    static string[] Targets_()
    {
        var names = new List<string>();
        foreach (var t in SaveFiles.RecordTypes) names.Add(SaveFiles.FileOf(t));
        names.Add(SaveFiles.Settings);
        return names.ToArray();
    }

    public static TheoryData<DamageKind> Kinds()
    {
        var data = new TheoryData<DamageKind>();
        foreach (var k in SaveDamage.Kinds) data.Add(k);
        return data;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryDamagedFileEndsAtTheHomeSceneWithNothingLostUnseen(DamageKind kind)
    {
        var total = int.TryParse(Environment.GetEnvironmentVariable(CasesVariable), out var n) && n > 0 ? n : DefaultCases;
        var cases = Math.Max(1, total / SaveDamage.Kinds.Length);
        var failures = new List<string>();
        for (var i = 0; i < cases; i++)
        {
            var seed = (int)kind * 100_003 + i;
            var target = Targets[(i + (int)kind * 5) % Targets.Length];
            var folder = i / Targets.Length % folders.Folders.Count;
            var day = i / (Targets.Length * folders.Folders.Count) % 2;
            string? failure;
            try { failure = Run(kind, target, folder, day, seed); }
            catch (Exception e) { failure = "the test itself threw " + e; }
            if (failure != null)
                failures.Add($"{kind} in {target} ({SaveFiles.RecordOf(target)?.Name ?? "settings"}), folder {folder}, day {day}, seed {seed}: {failure}");
        }
        foreach (var f in failures) output.WriteLine(f);
        Assert.True(failures.Count == 0, $"{failures.Count} of {cases} cases failed; the first: {(failures.Count > 0 ? failures[0] : "")}");
    }

    public static TheoryData<string> Known()
    {
        var data = new TheoryData<string>();
        foreach (var k in KnownDamage.All) data.Add(k.Name);
        return data;
    }

    /// <summary>The damage that once hurt players, through the same launches and checks, and what each player meets then.</summary>
    [Theory]
    [MemberData(nameof(Known))]
    public void EveryKnownDamagedFileEndsAtTheHomeSceneWithNothingLostUnseen(string name)
    {
        var damage = Array.Find(KnownDamage.All, k => k.Name == name)!;
        string? failure;
        try { failure = Run(damage.Kind, SaveFiles.FileOf(damage.Record), damage.Folder, damage.Day, damage.Apply, damage.AtFirst, damage.AtSecond); }
        catch (Exception e) { failure = "the test itself threw " + e; }
        Assert.True(failure == null, $"{damage.Name}: {failure}");
    }

    string? Run(DamageKind kind, string target, int folder, int day, int seed)
    {
        var random = new Random(seed);
        return Run(kind, target, folder, day, path =>
        {
            var dir = Path.GetDirectoryName(path)!;
            var other = Targets[random.Next(Targets.Length - 1)];
            var otherText = File.Exists(Path.Combine(dir, other)) ? File.ReadAllText(Path.Combine(dir, other)) : "e30=";
            return SaveDamage.Apply(path, kind, random, otherText);
        });
    }

    /// <summary>
    /// One case: <paramref name="damage"/> damages the file at the path it is given (answering the bytes it left
    /// there, or none) in a copy of folder <paramref name="folder"/>, the game is launched on it on day
    /// <paramref name="day"/>, saves everything and is checked, launched again and checked again;
    /// <paramref name="atFirst"/> and <paramref name="atSecond"/> check what the player meets in either launch.
    /// </summary>
    string? Run(DamageKind kind, string target, int folder, int day, Func<string, byte[]?> damage,
        Func<BootedGame, LaunchLog, string?>? atFirst = null, Func<BootedGame, LaunchLog, string?>? atSecond = null)
    {
        var control = folders.Control(folder, day);
        // Whether the new-day reset runs follows the stored day: one that was lost starts on today, so on a
        // new day the others stay as on the same day; one damaged into another day that can be, runs it.
        var dayRecord = target == SaveFiles.FileOf(typeof(GameBase.UserDailyGift));
        var otherDay = dayRecord ? WithOwnDays(folders.Control(folder, 1 - day), control) : null;
        var dir = folders.Copy(folder);
        var path = Path.Combine(dir, target);
        var damaged = damage(path);
        var now = SaveFolders.Day.AddDays(day);
        var log = new LaunchLog();

        BootedGame game;
        var started = System.Diagnostics.Stopwatch.StartNew();
        try { game = new BootedGame(beforeStart: log.Watch, dataDir: dir, start: now, newPlayer: true); }
        catch (InvalidOperationException e)
        {
            SaveFolders.Delete(dir);
            return e.Message + log.FirstTrouble();
        }
        using (game)
        {
            if (started.Elapsed.TotalSeconds > SlowStart) return $"the start took {started.Elapsed.TotalSeconds:0.0} s";
            if (atFirst?.Invoke(game, log) is { } metFirst) return metFirst;
            SaveScenario.SaveEverything(game);
            if (log.Count(LogLevel.Exception) > 0) return "an exception" + log.FirstTrouble();
            if (game.Engine.Scenes.ActiveScene.Name != GameBase.GameBoot.HomeScene) return "the home scene was left" + log.FirstTrouble();
            if (Kept(kind, target, path, damaged, log) is { } lost) return lost;
            game.Close();

            // A day record that is missing altogether is a first day: the new-day reset refills the others.
            var firstDay = kind == DamageKind.Missing && dayRecord;
            if (!firstDay && Others(dir, target, control) is { } changed && (otherDay == null || Others(dir, target, otherDay) != null))
                return changed;

            // Unless the first launch never wrote the damaged file, the second must find it whole.
            var stillDamaged = damaged != null && File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(damaged);
            game.Clock.Set(now.AddMinutes(1));
            try { game.Launch(); }
            catch (InvalidOperationException e) { return "the second launch: " + e.Message + log.FirstTrouble(); }
            if (log.Count(LogLevel.Exception) > 0) return "an exception in the second launch" + log.FirstTrouble();
            if (Refused(log, stillDamaged ? target : null) is { } refused) return "the second launch " + refused;
            return atSecond?.Invoke(game, log);
        }
    }

    /// <summary>
    /// Whether the second launch found a record it could not take up whole in a file the first launch wrote: the
    /// game must never write what its own loader refuses. Only <paramref name="untouched"/>, the damaged file
    /// when the first launch never wrote over it, may be found damaged again.
    /// </summary>
    static string? Refused(LaunchLog log, string? untouched)
    {
        const string lead = "The save file ";
        foreach (var (level, text) in log.Lines)
        {
            if (level == LogLevel.Info || !text.StartsWith(lead, StringComparison.Ordinal)) continue;
            if (Path.GetFileName(text[lead.Length..text.IndexOf(' ', lead.Length)]) != untouched) return "found " + text;
        }
        return null;
    }

    /// <summary>
    /// What a launch on the other day leaves, but for the seven-day event, which counts the days the game ran by
    /// a stored day of its own whatever the daily-gift record says: it is as on the launch's own day.
    /// </summary>
    static Dictionary<string, byte[]?> WithOwnDays(Dictionary<string, byte[]?> otherDay, Dictionary<string, byte[]?> ownDay)
    {
        var mixed = new Dictionary<string, byte[]?>(otherDay);
        var sevenDays = SaveFiles.FileOf(typeof(GameBase.UserQuest7Days));
        if (ownDay.TryGetValue(sevenDays, out var own)) mixed[sevenDays] = own;
        else mixed.Remove(sevenDays);
        return mixed;
    }

    /// <summary>Whether the damaged content survived: in place, aside as NAME.corrupt (and reported), or taken up whole.</summary>
    static string? Kept(DamageKind kind, string target, string path, byte[]? damaged, LaunchLog log)
    {
        var aside = path + ".corrupt";
        if (kind == DamageKind.Folder)
        {
            if (File.Exists(Path.Combine(path, "kept.txt"))) return null;
            if (File.Exists(Path.Combine(aside, "kept.txt"))) return log.Reported(target) ? null : "the folder was moved aside without a word";
            return "the folder in the file's place is gone";
        }
        if (damaged == null) return null;
        var now = File.Exists(path) ? File.ReadAllBytes(path) : null;
        if (now != null && now.AsSpan().SequenceEqual(damaged)) return null;
        if (File.Exists(aside) && File.ReadAllBytes(aside).AsSpan().SequenceEqual(damaged))
            return log.Reported(target) ? null : "kept aside without a word";
        var misfit = target == SaveFiles.Settings ? SettingsMisfit(damaged) : SaveShape.Misfit(SaveFiles.RecordOf(target)!, damaged);
        return misfit == null ? null : $"the damaged file ({misfit}) was overwritten and not kept";
    }

    static string? SettingsMisfit(byte[] file)
    {
        try
        {
            using var doc = JsonDocument.Parse(file);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return "not an object";
            foreach (var p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind != JsonValueKind.String) return p.Name + " is not a text";
            return null;
        }
        catch (JsonException e) { return e.Message; }
    }

    /// <summary>
    /// Every file but the damaged one (and its aside copy) as the undamaged run left it, but for the
    /// members the game derives from the damaged record: the quest line rebuilds its lifetime counters from
    /// the board, the collections, the summons, the wall, the campaign and the dungeons at every start.
    /// </summary>
    static string? Others(string dir, string target, Dictionary<string, byte[]?> control)
    {
        var now = SaveFolders.Snapshot(dir);
        foreach (var (file, bytes) in control)
        {
            if (Skipped(file, target)) continue;
            if (!now.TryGetValue(file, out var mine)) return file + " is gone";
            if (mine!.AsSpan().SequenceEqual(bytes)) continue;
            var derived = Derived(target, file);
            if (derived != null && SameBut(bytes!, mine!, derived)) continue;
            if (SameButGiantBossDraws(target, file, bytes!, mine!)) continue;
            return file + " changed: " + Describe(file, bytes!, mine!);
        }
        foreach (var file in now.Keys)
            if (!Skipped(file, target) && !control.ContainsKey(file)) return file + " appeared";
        return null;
    }

    static readonly Dictionary<Type, string[]> questLineDerived = new()
    {
        [typeof(GameBase.UserCannonSpawn)] = ["UnlockPosSpawnCannonCounter", "ReachCannonMergeLevelCounter"],
        [typeof(GameBase.UserCannonData)] = ["UnlockSlotEquipCannonCounter", "UpgradeCannonCounter", "ReachCannonUpgradeLevelCounter"],
        [typeof(GameBase.UserTechPartData)] = ["UnlockSlotEquipTechPartCounter", "UpgradeTechPartCounter", "ReachTechPartUpgradeLevelCounter"],
        [typeof(GameBase.UserGearData)] = ["UpgradeGearCounter", "ReachGearUpgradeLevelCounter"],
        [typeof(GameBase.UserShop)] = ["SummonCannonCounter", "SummonTechPartCounter", "SummonGearCounter"],
        [typeof(GameBase.UserWallData)] = ["ReachWallUpgradeLevelCounter"],
        [typeof(GameBase.UserCampaign)] = ["ClearStageCounter"],
        [typeof(GameBase.UserDungeon)] = ["ClearBossRushCounter", "ClearGoldRushCounter"],
    };

    static string[]? Derived(string target, string file)
    {
        if (file != SaveFiles.FileOf(typeof(GameBase.UserQuestRepeat))) return null;
        foreach (var (record, members) in questLineDerived)
            if (target == SaveFiles.FileOf(record)) return members;
        return null;
    }

    static bool SameBut(byte[] before, byte[] after, string[] members)
    {
        var a = Newtonsoft.Json.Linq.JObject.Parse(VarnLib.SaveEnvelope.Unwrap(Encoding.ASCII.GetString(before)));
        var b = Newtonsoft.Json.Linq.JObject.Parse(VarnLib.SaveEnvelope.Unwrap(Encoding.ASCII.GetString(after)));
        foreach (var member in members)
        {
            a.Remove(member);
            b.Remove(member);
        }
        return Newtonsoft.Json.Linq.JToken.DeepEquals(a, b);
    }

    /// <summary>
    /// The giant-boss room draws its rivals' points anew at every load from the game's one random source, whose draws
    /// run differently once a damaged record draws at its own load (a fresh craft board, say): those points may differ.
    /// The player's room record copies the equipped wall and its level, so a damaged wall record may change them too.
    /// </summary>
    static bool SameButGiantBossDraws(string target, string file, byte[] before, byte[] after)
    {
        var walls = target == SaveFiles.FileOf(typeof(BaseGame.WallSaveModel));
        var room = file == SaveFiles.FileOf(typeof(BaseGame.EventBossGiantDBModel));
        if (!room && !(walls && file == SaveFiles.FileOf(typeof(BaseGame.PlayerEventBossDBModel)))) return false;
        Newtonsoft.Json.Linq.JObject Read(byte[] bytes)
        {
            var json = Newtonsoft.Json.Linq.JObject.Parse(VarnLib.SaveEnvelope.Unwrap(Encoding.ASCII.GetString(bytes)));
            var members = json["listPlayerEventModel"] is Newtonsoft.Json.Linq.JArray list
                ? list.OfType<Newtonsoft.Json.Linq.JObject>().ToList() : new List<Newtonsoft.Json.Linq.JObject> { json };
            foreach (var member in members)
            {
                var player = member.Value<int?>("playerID") == BaseGame.PlayerEventBossDBModel.PlayerId;
                if (room && !player) member.Remove("rankPoint");
                if (walls && player)
                {
                    member.Remove("wallID");
                    member.Remove("wallLevel");
                }
            }
            return json;
        }
        return Newtonsoft.Json.Linq.JToken.DeepEquals(Read(before), Read(after));
    }

    static bool Skipped(string file, string target) =>
        file.StartsWith(target, StringComparison.Ordinal) || file == "analytics.log.jsonl";

    /// <summary>The members that differ, for the failure message.</summary>
    static string Describe(string file, byte[] before, byte[] after)
    {
        if (SaveFiles.RecordOf(file) == null) return $"{Encoding.UTF8.GetString(before)} became {Encoding.UTF8.GetString(after)}";
        try
        {
            var a = Newtonsoft.Json.Linq.JObject.Parse(VarnLib.SaveEnvelope.Unwrap(Encoding.ASCII.GetString(before)));
            var b = Newtonsoft.Json.Linq.JObject.Parse(VarnLib.SaveEnvelope.Unwrap(Encoding.ASCII.GetString(after)));
            var diffs = new List<string>();
            foreach (var p in a.Properties())
                if (!Newtonsoft.Json.Linq.JToken.DeepEquals(p.Value, b[p.Name])) diffs.Add($"{p.Name}: {Cut(p.Value)} became {Cut(b[p.Name])}");
            return string.Join("; ", diffs);
        }
        catch (Exception e) when (e is FormatException or Newtonsoft.Json.JsonException) { return "the bytes differ"; }
    }

    static string Cut(Newtonsoft.Json.Linq.JToken? token)
    {
        var text = token?.ToString(Newtonsoft.Json.Formatting.None) ?? "nothing";
        return text.Length > 120 ? text[..120] + "..." : text;
    }

}
