using BaseGame;
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine;
using Ramparts.Engine.Diagnostics;
using static BaseGame.RewardItemControl;

namespace Ramparts.Game.Tests.Tables;

/// <summary>Every shipped data file loads and passes the checks of its asset, and their references meet.</summary>
public sealed class ConfigContentTests : GameTest
{
    readonly List<string> problems = new();

    public ConfigContentTests() =>
        Engine.Log.AddSink((level, text) => { if (level >= LogLevel.Error) problems.Add(text); });

    [Fact]
    public void EveryShippedFileLoadsAndPassesItsChecks()
    {
        var files = Directory.GetFiles(ContentFolder.Source, "*.json", SearchOption.AllDirectories);
        Assert.All(files, f => Assert.Contains(Path.GetFileName(f), ConfigFiles.Names));
        foreach (var needed in new[] { ConfigFiles.Gameplay, ConfigFiles.Items, ConfigFiles.Quests, ConfigFiles.Tutorials })
            Assert.True(File.Exists(Path.Combine(ContentFolder.Source, needed)), needed + " is not shipped");

        var config = new GameObject("config").AddComponent<GameConfig>();
        // Throws a ConfigException naming the file and the entry when a shipped file breaks a rule.
        ConfigFiles.Load(config, ContentFolder.Source, Engine.Log);
        config.itemConfig.LoadConfig();
        Assert.Empty(problems);

        // References between the files: every authored reward of a currency or booster code has its look.
        foreach (var chest in config.questConfig.event7DaysReward)
            if (chest.reward.type is ItemType.Currency or ItemType.Booster)
                Assert.True(config.itemConfig.configFrameItem.ContainsKey(chest.reward.index),
                    $"{ConfigFiles.Items} has no look for the chest reward {chest.reward.index} of {ConfigFiles.Quests}");
        // The booster popup reads the looks of codes 51 + booster id.
        foreach (var booster in Enum.GetValues<Const.BoosterId>())
            Assert.True(config.itemConfig.configFrameItem.ContainsKey((ItemIndex)(51 + (int)booster)), $"no look for booster {booster}");
    }

    [Fact]
    public void ShippedContentReachesTheSingleton()
    {
        var config = GameConfig.Instance!;
        Assert.Empty(problems);
        Assert.Equal(Enumerable.Range(0, config.questConfig.dailyQuests.Count), config.questConfig.dailyQuests.Select(q => q.index));
        Assert.Equal(Enumerable.Range(0, config.questConfig.achievements.Count), config.questConfig.achievements.Select(q => q.index));
        Assert.Equal("frame_booster", config.itemConfig.configFrameItem[ItemIndex.BoosterDrone].frame);
        Assert.Equal(4, config.gameplayConfig.mergeSuggestCooldown.Count);
        Assert.Equal(17, config.tutorialConfig.stageUnlockPosSpawnCannon.Count);
        // No advert file is shipped: the constructor defaults serve, and authored files leave defaulted members alone.
        Assert.Equal(2, config.adConfig.limitAdOneDay);
        Assert.Equal(15f, config.gameplayConfig.waveTime);
        Assert.Equal(2.1f, config.itemConfig.valueIncreaseByMergeMax);
        Assert.Equal(10, config.gameplayConfig.GetEnemyHp(1));
    }

    [Fact]
    public void NoContentFolderGivesTheConstructorDefaults()
    {
        GameConfig.ContentFolder = Path.Combine(DataDir, "no-such-folder");
        var config = GameConfig.Instance!;
        Assert.Empty(problems);
        Assert.Equal(2, config.adConfig.limitAdOneDay);
        Assert.Equal(300f, config.adConfig.timerCappingAd);
        Assert.Equal(0.35f, config.gameplayConfig.spawnEnemyCooldown);
        Assert.Empty(config.gameplayConfig.waveEnemyTides);
        Assert.Empty(config.questConfig.dailyQuests);
        Assert.Empty(config.itemConfig.configFrameItem);
        Assert.Equal(0, config.tutorialConfig.stageUnlockQuest7Days);
        Assert.Equal(new[] { 1, 1, 1 }, config.gameplayConfig.GetWaveEnemy(1));
    }

    [Fact]
    public void AMissingFileKeepsOnlyItsOwnDefaults()
    {
        var folder = ContentFolder.CopyTo(DataDir);
        File.Delete(Path.Combine(folder, ConfigFiles.Quests));
        GameConfig.ContentFolder = folder;
        var config = GameConfig.Instance!;
        Assert.Empty(problems);
        Assert.Empty(config.questConfig.dailyQuests);
        Assert.Equal(6, config.itemConfig.cannonAtkBase.Count);
    }

    [Fact]
    public void ABrokenFileIsRefusedWithDefaultsKeptWhole()
    {
        var folder = ContentFolder.CopyTo(DataDir);
        Edit(folder, ConfigFiles.Quests, q => q["dailyQuests"]![3]!["index"] = 5);
        GameConfig.ContentFolder = folder;
        var config = GameConfig.Instance!;

        var line = Assert.Single(problems);
        Assert.Contains("Configuration refused: quests.json, entry dailyQuests[3].index: must be 3", line);
        // Nothing of any file is taken, but the singleton is whole: defaults, looks and stage tables.
        Assert.Empty(config.questConfig.dailyQuests);
        Assert.Empty(config.itemConfig.cannonAtkBase);
        Assert.NotNull(config.itemConfig.configFrameItem);
        Assert.Equal(400000, config.gameplayConfig.GetEnemyHp(50));
        Assert.Same(Engine.Scenes.PersistentScene, config.GameObject.Scene);
    }

    static void Edit(string folder, string file, Action<JObject> change)
    {
        var path = Path.Combine(folder, file);
        var json = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : new JObject();
        change(json);
        File.WriteAllText(path, json.ToString());
    }

    static readonly Dictionary<string, (string file, Action<JObject> change)> brokenCases = new()
    {
        ["duplicate reward look"] = (ConfigFiles.Items, j => j["configFrameItemList"]![5]!["index"] = "Gem"),
        ["missing currency look"] = (ConfigFiles.Items, j => ((JArray)j["configFrameItemList"]!).RemoveAt(1)),
        ["unknown reward code"] = (ConfigFiles.Items, j => j["configFrameItemList"]![2]!["index"] = 77),
        ["short per-kind list"] = (ConfigFiles.Items, j => ((JArray)j["cannonAtkDelta"]!).RemoveAt(9)),
        ["short icon list"] = (ConfigFiles.Items, j => ((JArray)j["techIcon"]!).RemoveAt(0)),
        ["rarity texts short"] = (ConfigFiles.Items, j => ((JArray)j["cannonDescription"]![4]!["desByRarity"]!).RemoveAt(5)),
        ["empty piece list"] = (ConfigFiles.Items, j => j["pieceNeedUpgrade"] = new JArray()),
        ["daily index gap"] = (ConfigFiles.Quests, j => j["dailyQuests"]![3]!["index"] = 5),
        ["achievement index gap"] = (ConfigFiles.Quests, j => j["achievements"]![2]!["index"] = 7),
        ["unknown quest kind number"] = (ConfigFiles.Quests, j => j["dailyQuests"]![0]!["type"] = 99),
        ["misspelt quest kind"] = (ConfigFiles.Quests, j => j["dailyQuests"]![4]!["type"] = "KilEnemy"),
        ["quest kind twice"] = (ConfigFiles.Quests, j => j["questTypes"]![1]!["type"] = "Login"),
        ["loop step zero"] = (ConfigFiles.Quests, j => j["questRepeatLoopNext"] = 0),
        ["reward family mismatch"] = (ConfigFiles.Quests, j => j["event7DaysReward"]![1]!["reward"]!["type"] = "Currency"),
        ["gear code past the gear ids"] = (ConfigFiles.Quests, j => j["event7DaysReward"]![1]!["reward"] = new JObject { ["type"] = "Gear", ["index"] = 245, ["value"] = 1 }),
        ["six event days"] = (ConfigFiles.Quests, j => ((JArray)j["event7DaysQuest"]!).RemoveAt(6)),
        ["achievement rewards short"] = (ConfigFiles.Quests, j => ((JArray)j["achievementRewards"]!).RemoveAt(0)),
        ["tutorial out of chain order"] = (ConfigFiles.Tutorials, j => j["stageTriggerTutSummonCannon"] = 3),
        ["board positions short"] = (ConfigFiles.Tutorials, j => ((JArray)j["stageUnlockPosSpawnCannon"]!).RemoveAt(16)),
        ["feature after the seven-day event"] = (ConfigFiles.Tutorials, j => j["stageUnlockSpin"] = 20),
        ["no tide rows"] = (ConfigFiles.Gameplay, j => j["waveEnemyTides"] = new JArray()),
        ["tide position outside the block"] = (ConfigFiles.Gameplay, j => j["waveEnemyTides"]![0]!["wave"] = 10),
        ["three hint delays"] = (ConfigFiles.Gameplay, j => ((JArray)j["mergeSuggestCooldown"]!).RemoveAt(3)),
        ["misspelt member"] = (ConfigFiles.Gameplay, j => j["waveTimee"] = 20),
        ["negative allowance"] = (ConfigFiles.Ads, j => j["limitAdOneDay"] = -1),
    };

    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { "duplicate reward look", ConfigFiles.Items, "configFrameItemList[5].index" },
        { "missing currency look", ConfigFiles.Items, "configFrameItemList" },
        { "unknown reward code", ConfigFiles.Items, "configFrameItemList[2].index" },
        { "short per-kind list", ConfigFiles.Items, "cannonAtkDelta" },
        { "short icon list", ConfigFiles.Items, "techIcon" },
        { "rarity texts short", ConfigFiles.Items, "cannonDescription[4].desByRarity" },
        { "empty piece list", ConfigFiles.Items, "pieceNeedUpgrade" },
        { "daily index gap", ConfigFiles.Quests, "dailyQuests[3].index" },
        { "achievement index gap", ConfigFiles.Quests, "achievements[2].index" },
        { "unknown quest kind number", ConfigFiles.Quests, "dailyQuests[0].type" },
        { "misspelt quest kind", ConfigFiles.Quests, "dailyQuests[4].type" },
        { "quest kind twice", ConfigFiles.Quests, "questTypes[1].type" },
        { "loop step zero", ConfigFiles.Quests, "questRepeatLoopNext" },
        { "reward family mismatch", ConfigFiles.Quests, "event7DaysReward[1].reward.type" },
        { "gear code past the gear ids", ConfigFiles.Quests, "event7DaysReward[1].reward.index" },
        { "six event days", ConfigFiles.Quests, "event7DaysQuest" },
        { "achievement rewards short", ConfigFiles.Quests, "achievementRewards" },
        { "tutorial out of chain order", ConfigFiles.Tutorials, "stageTriggerTutSummonCannon" },
        { "board positions short", ConfigFiles.Tutorials, "stageUnlockPosSpawnCannon" },
        { "feature after the seven-day event", ConfigFiles.Tutorials, "stageUnlockSpin" },
        { "no tide rows", ConfigFiles.Gameplay, "waveEnemyTides" },
        { "tide position outside the block", ConfigFiles.Gameplay, "waveEnemyTides[0].wave" },
        { "three hint delays", ConfigFiles.Gameplay, "mergeSuggestCooldown" },
        { "misspelt member", ConfigFiles.Gameplay, "waveTimee" },
        { "negative allowance", ConfigFiles.Ads, "limitAdOneDay" },
    };

    [Theory, MemberData(nameof(BrokenFiles))]
    public void ABrokenEntryIsRefusedNamingFileAndEntry(string name, string file, string entry)
    {
        var folder = ContentFolder.CopyTo(DataDir);
        var (caseFile, change) = brokenCases[name];
        Assert.Equal(file, caseFile);
        Edit(folder, file, change);
        var config = new GameObject("config").AddComponent<GameConfig>();
        var before = config.questConfig;

        var e = Assert.Throws<ConfigException>(() => ConfigFiles.Load(config, folder, Engine.Log));
        Assert.Equal(file, e.File);
        Assert.Equal(entry, e.Entry);
        Assert.StartsWith($"Configuration refused: {file}, entry {entry}: ", e.Message);
        Assert.Same(before, config.questConfig);
    }

    [Theory]
    [InlineData(ConfigFiles.Gameplay, "{ \"waveEnemyTides\": [ ")]
    [InlineData(ConfigFiles.Items, "[]")]
    [InlineData(ConfigFiles.Tutorials, "")]
    [InlineData(ConfigFiles.Quests, "{ } { }")]
    [InlineData(ConfigFiles.Ads, "{ \"timerCappingAd\": \"soon\" }")]
    public void AFileThatIsNotOneJsonObjectOfItsAssetIsRefused(string file, string text)
    {
        var folder = ContentFolder.CopyTo(DataDir);
        File.WriteAllText(Path.Combine(folder, file), text);
        var config = new GameObject("config").AddComponent<GameConfig>();
        var e = Assert.Throws<ConfigException>(() => ConfigFiles.Load(config, folder, Engine.Log));
        Assert.Equal(file, e.File);
        Assert.Contains(file, e.Message);
    }
}
