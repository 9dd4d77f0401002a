/*
 * Loads GameConfig from the shipped files, from no files and from altered copies, and checks which
 * values reach the singleton. The constructor hooks a log sink that gathers errors into problems,
 * so a test sees a refused file as an entry in that list. Tests that need other content call
 * TestContent.Use before they read GameConfig.Instance, and they check problems only after that
 * read. The altered folders are copies under DataDir, so the shipped files stay untouched.
 */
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

    /// <summary>
    /// Only Error and above is collected, so a warning during loading does not fail a test. The
    /// sink has to be in place before the configuration is first read, or its errors would be
    /// missed.
    /// </summary>
    public ConfigContentTests() =>
        Engine.Log.AddSink((level, text) => { if (level >= LogLevel.Error) problems.Add(text); });

    [Fact]
    public void ShippedConfigurationLooksMeetAcrossFiles()
    {
        var config = GameConfig.Instance!;
        Assert.Empty(problems);
        // References between the files: every authored reward of a currency or booster code has its look.
        foreach (var chest in config.questConfig.event7DaysReward)
            if (chest.reward.type is ItemType.Currency or ItemType.Booster)
                Assert.True(config.itemConfig.configFrameItem.ContainsKey(chest.reward.index),
                    $"{ContentFiles.Items} has no look for the chest reward {chest.reward.index} of {ContentFiles.Quests}");
        // The booster popup reads the looks of codes 51 + booster id.
        foreach (var booster in Enum.GetValues<Const.BoosterId>())
            Assert.True(config.itemConfig.configFrameItem.ContainsKey((ItemIndex)(51 + (int)booster)), $"no look for booster {booster}");
    }

    [Fact]
    public void ShippedContentReachesTheSingleton()
    {
        var config = GameConfig.Instance!;
        Assert.Empty(problems);
        // Each quest's index must equal its position in the list, the same rule that the broken
        // file below violates.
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
        // With no files to read, the values below are what the config classes set themselves;
        // their absence is not an error, so problems stays empty.
        TestContent.Use(Engine, TestContent.WithoutConfig);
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
        var folder = TestContent.CopyTo(DataDir);
        // Quests falls back to an empty list, while the items file in the same folder is still
        // read, as its six attack bases show.
        File.Delete(Path.Combine(folder, ContentFiles.Quests.Path));
        TestContent.Use(Engine, folder);
        var config = GameConfig.Instance!;
        Assert.Empty(problems);
        Assert.Empty(config.questConfig.dailyQuests);
        Assert.Equal(6, config.itemConfig.cannonAtkBase.Count);
    }

    [Fact]
    public void ABrokenFileIsReplacedByItsShippedCopyAlone()
    {
        var folder = TestContent.CopyTo(DataDir);
        // Position 3 must carry index 3, so writing 5 breaks the rule and gets the whole quests
        // file refused.
        Edit(folder, ContentFiles.Quests.Path, q => q["dailyQuests"]![3]!["index"] = 5);
        // This change is valid and differs from the shipped 2.1, so finding 3.5 later proves that
        // the items file came from the edited folder and was not replaced along with quests.
        Edit(folder, ContentFiles.Items.Path, i => i["valueIncreaseByMergeMax"] = 3.5);
        TestContent.Use(Engine, folder);
        var config = GameConfig.Instance!;

        // Exactly one error is expected: the message names the file, the entry and the value it
        // must have, and the valid items edit adds none.
        var line = Assert.Single(problems);
        Assert.Contains("Content refused: config/quests.json, entry dailyQuests[3].index: must be 3", line);
        // The refused file's asset is the shipped one the game carries; the other files are taken, and the singleton is whole.
        Assert.Equal(3, config.questConfig.dailyQuests[3].index);
        Assert.Equal(3.5f, config.itemConfig.valueIncreaseByMergeMax);
        Assert.NotEmpty(config.itemConfig.configFrameItem);
        Assert.Equal(400000, config.gameplayConfig.GetEnemyHp(50));
        Assert.Same(Engine.Scenes.PersistentScene, config.GameObject.Scene);
    }

    /// <summary>
    /// Rewrites one JSON file in place. A file that does not exist starts as an empty object, so
    /// the result then holds only the members that the change sets.
    /// </summary>
    static void Edit(string folder, string file, Action<JObject> change)
    {
        var path = Path.Combine(folder, file);
        var json = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : new JObject();
        change(json);
        File.WriteAllText(path, json.ToString());
    }
}
