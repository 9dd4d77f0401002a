/*
 * Loads the content catalogue through ContentRegistry and judges the outcome by what reaches the
 * error log. One test reads the shipped files as they are; the others copy them to DataDir, break
 * or delete something in the copy, point the engine at it with TestContent.Use and only then load.
 * Breaks are functions from old text to new text: Json changes the parsed file, Text replaces it,
 * and Edit applies either to a file. The table named broken pairs such a function with the entry
 * its refusal must name.
 */
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine.Diagnostics;
using Utils;

namespace Ramparts.Game.Tests.Content;

/// <summary>
/// Every shipped content file is in the catalogue and passes its rules and references; a broken copy of a
/// file is refused naming the file and the entry, and the game goes on with that file's built-in defaults.
/// </summary>
[LongRun(32)]
public sealed class ContentLintTests : GameTest
{
    /// <summary>
    /// Filled by the log sink in the order the lines are logged. It holds errors from any source,
    /// not just refusals, so a test that expects it empty or with one line also fails on an
    /// unrelated error. xUnit builds a new instance of the class for each test case, so no row of
    /// the theory sees the lines of another.
    /// </summary>
    readonly List<string> problems = new();

    /// <summary>
    /// The base constructor has already run here, so errors logged while the engine was being built
    /// are not collected. The sink has to be in place before a test loads content, since it hears
    /// only what is logged after it was added. The comparison keeps Error and whatever LogLevel
    /// ranks above it; warnings do not count as problems.
    /// </summary>
    public ContentLintTests() =>
        Engine.Log.AddSink((level, text) => { if (level >= LogLevel.Error) problems.Add(text); });

    /// <summary>
    /// Compares the catalogue with the shipped folder in both directions and then loads it all. The
    /// first loop catches an entry listed twice or a required file that is absent, the second a
    /// file that no entry reads. Someone who adds a content file must therefore also add its entry
    /// to ContentFiles.All, and the new file must load without logging an error.
    /// </summary>
    [Fact]
    public void EveryShippedFileIsCataloguedAndPassesItsRules()
    {
        // Serves both loops: its Add finds duplicates while it is being filled, and its Contains
        // then answers for the files on disk. Strings compare by exact case here, so a path whose
        // case differs from the file's name fails in the second loop even on a file system that
        // would open it.
        var catalogued = new HashSet<string>();
        foreach (var entry in ContentFiles.All)
        {
            // Add returns false when the path is already in the set, so the second of two entries
            // with one path fails here and is named in the message.
            Assert.True(catalogued.Add(entry.Path), entry.Path + " is catalogued twice");
            // Only Required entries must have a file. An entry of another presence may be absent
            // from the folder, which is also why Edit can start from an empty object.
            if (entry.Presence == ContentPresence.Required) Assert.True(File.Exists(Path.Combine(TestContent.Shipped, entry.Path)), entry.Path + " is not shipped");
        }
        // The search goes into subfolders because catalogue paths do, as in
        // battle/bosses/bosses.json. The pattern leaves files that are not JSON out of the
        // comparison.
        foreach (var file in Directory.GetFiles(TestContent.Shipped, "*.json", SearchOption.AllDirectories))
        {
            // Catalogue paths are relative and use forward slashes, while GetRelativePath uses the
            // separator of the platform. On Windows battle\board\board.json becomes
            // battle/board/board.json; without the replacement no file in a subfolder would be
            // found in the set there.
            var path = Path.GetRelativePath(TestContent.Shipped, file).Replace('\\', '/');
            Assert.True(catalogued.Contains(path), path + " is shipped but no entry of the catalogue reads it");
        }

        // Loading comes after the path checks, so a missing or uncatalogued file is reported by
        // its own message first. This test does not call TestContent.Use, so the registry reads
        // the folder the engine already has. Taking the whole catalogue in one call lets
        // references between files be checked as well as the rules within one.
        ContentRegistry.Of(Engine).LoadAll(ContentFiles.All);
        // The loader does not throw for a refused file but logs it, so an empty list is the only
        // sign that the files passed. When it is not empty, the failure shows the logged lines,
        // which name the file and the entry.
        Assert.Empty(problems);
    }

    /// <summary>One small break per kind of refusal: the file, how it is broken, and the entry the refusal names.</summary>
    static readonly Dictionary<string, (string file, Func<string, string> edit, string entry)> broken = new()
    {
        // The reader: not JSON, not one value of the definition, an unknown member, a wrong type, an unknown enum, a bad colour, a null.
        ["not JSON"] = ("config/gameplay.json", Text("{ \"waveEnemyTides\": [ "), "waveEnemyTides"),
        ["an array for an object"] = ("config/items.json", Text("[]"), ContentException.WholeFile),
        ["an empty file"] = ("config/tutorials.json", Text(""), ContentException.WholeFile),
        ["two values"] = ("config/quests.json", Text("{ } { }"), ContentException.WholeFile),
        ["a text for a number"] = ("config/ads.json", Text("{ \"timerCappingAd\": \"soon\" }"), "timerCappingAd"),
        ["misspelt member"] = ("config/gameplay.json", Json(j => j["waveTimee"] = 20), "waveTimee"),
        ["misspelt quest kind"] = ("config/quests.json", Json(j => j["dailyQuests"]![4]!["type"] = "KilEnemy"), "dailyQuests[4].type"),
        ["unknown quest kind number"] = ("config/quests.json", Json(j => j["dailyQuests"]![0]!["type"] = 99), "dailyQuests[0].type"),
        ["unknown shape"] = ("battle/enemies.json", Json(j => j["enemies"]![0]!["shape"] = "Blob"), "enemies[0].shape"),
        ["a colour that does not read"] = ("hud/hud.json", Json(j => j["mapBackgrounds"]![2]!["edge"] = "#12345"), "mapBackgrounds[2].edge"),
        ["a null member"] = ("battle/walls.json", Json(j => j["walls"] = JValue.CreateNull()), "walls"),
        // The rules of a file.
        ["duplicate reward look"] = ("config/items.json", Json(j => j["configFrameItemList"]![5]!["index"] = "Gem"), "configFrameItemList[5].index"),
        ["missing currency look"] = ("config/items.json", Json(j => ((JArray)j["configFrameItemList"]!).RemoveAt(1)), "configFrameItemList"),
        ["unknown reward code"] = ("config/items.json", Json(j => j["configFrameItemList"]![2]!["index"] = 77), "configFrameItemList[2].index"),
        ["short per-kind list"] = ("config/items.json", Json(j => ((JArray)j["cannonAtkDelta"]!).RemoveAt(9)), "cannonAtkDelta"),
        ["short icon list"] = ("config/items.json", Json(j => ((JArray)j["techIcon"]!).RemoveAt(0)), "techIcon"),
        ["rarity texts short"] = ("config/items.json", Json(j => ((JArray)j["cannonDescription"]![4]!["desByRarity"]!).RemoveAt(5)), "cannonDescription[4].desByRarity"),
        ["empty piece list"] = ("config/items.json", Json(j => j["pieceNeedUpgrade"] = new JArray()), "pieceNeedUpgrade"),
        ["daily index gap"] = ("config/quests.json", Json(j => j["dailyQuests"]![3]!["index"] = 5), "dailyQuests[3].index"),
        ["achievement index gap"] = ("config/quests.json", Json(j => j["achievements"]![2]!["index"] = 7), "achievements[2].index"),
        ["quest kind twice"] = ("config/quests.json", Json(j => j["questTypes"]![1]!["type"] = "Login"), "questTypes[1].type"),
        ["loop step zero"] = ("config/quests.json", Json(j => j["questRepeatLoopNext"] = 0), "questRepeatLoopNext"),
        ["reward family mismatch"] = ("config/quests.json", Json(j => j["event7DaysReward"]![1]!["reward"]!["type"] = "Currency"), "event7DaysReward[1].reward.type"),
        ["gear code past the gear ids"] = ("config/quests.json", Json(j => j["event7DaysReward"]![1]!["reward"] = new JObject { ["type"] = "Gear", ["index"] = 245, ["value"] = 1 }), "event7DaysReward[1].reward.index"),
        ["six event days"] = ("config/quests.json", Json(j => ((JArray)j["event7DaysQuest"]!).RemoveAt(6)), "event7DaysQuest"),
        ["a daily quest nothing counts"] = ("config/quests.json", Json(j => j["dailyQuests"]![2]!["type"] = "WatchAd"), "dailyQuests[2].type"),
        ["an achievement nothing counts"] = ("config/quests.json", Json(j => j["achievements"]![4]!["type"] = "KillBoss"), "achievements[4].type"),
        ["a seven-day quest nothing counts"] = ("config/quests.json", Json(j => j["event7DaysQuest"]![2]!["quests"]![8]!["type"] = "KillBoss"), "event7DaysQuest[2].quests[8].type"),
        ["a battle quest nothing counts"] = ("config/quests.json", Json(j => j["questNormals"]![2]!["quests"]![0]!["type"] = "KillBoss"), "questNormals[2].quests[0].type"),
        ["a repeating quest counted only at start"] = ("config/quests.json", Json(j => j["questRepeats"]![1]!["type"] = "ReachWallUpgradeLevel"), "questRepeats[1].type"),
        ["a seven-day login past the first quest"] = ("config/quests.json", Json(j => j["event7DaysQuest"]![1]!["quests"]![3]!["type"] = "Login"), "event7DaysQuest[1].quests[3].type"),
        ["a seven-day login of two days"] = ("config/quests.json", Json(j => j["event7DaysQuest"]![4]!["quests"]![0]!["target"] = 2), "event7DaysQuest[4].quests[0].type"),
        ["achievement rewards short"] = ("config/quests.json", Json(j => ((JArray)j["achievementRewards"]!).RemoveAt(0)), "achievementRewards"),
        ["board positions short"] = ("config/tutorials.json", Json(j => ((JArray)j["stageUnlockPosSpawnCannon"]!).RemoveAt(16)), "stageUnlockPosSpawnCannon"),
        ["feature after the seven-day event"] = ("config/tutorials.json", Json(j => j["stageUnlockSpin"] = 20), "stageUnlockSpin"),
        ["no tide rows"] = ("config/gameplay.json", Json(j => j["waveEnemyTides"] = new JArray()), "waveEnemyTides"),
        ["tide position outside the block"] = ("config/gameplay.json", Json(j => j["waveEnemyTides"]![0]!["wave"] = 10), "waveEnemyTides[0].wave"),
        ["three hint delays"] = ("config/gameplay.json", Json(j => ((JArray)j["mergeSuggestCooldown"]!).RemoveAt(3)), "mergeSuggestCooldown"),
        ["negative allowance"] = ("config/ads.json", Text("{ \"limitAdOneDay\": -1 }"), "limitAdOneDay"),
        ["enemy kind twice"] = ("battle/enemies.json", Json(j => j["enemies"]![1]!["id"] = 1), "enemies[1].id"),
        ["enemy without a size"] = ("battle/enemies.json", Json(j => j["enemies"]![3]!["size"] = 0), "enemies[3]"),
        ["a shooter of no cooldown"] = ("battle/enemies.json", Json(j => j["enemies"]![10]!["shooter"]!["cdAtkBullet"] = 0), "enemies[10].shooter.cdAtkBullet"),
        ["a see-through of more than whole"] = ("battle/enemies.json", Json(j => j["enemies"]![19]!["twoForm"]!["transparentAlpha"] = 1.5), "enemies[19].twoForm.transparentAlpha"),
        ["a gold carrier that walks"] = ("battle/enemies.json", Json(j => j["enemies"]![28]!["kind"] = "Walker"), "enemies[28].kind"),
        ["an enemy bullet named twice"] = ("battle/enemy-bullets.json", Json(j => j["bullets"]![0]!["name"] = "EnemyExplosion/Dust"), "bullets[0].name"),
        ["an explosion outliving its pool time"] = ("battle/enemy-bullets.json", Json(j => j["bossRelease"]!["duration"] = 4), "bossRelease.duration"),
        ["boss twice"] = ("battle/bosses/bosses.json", Json(j => j["bosses"]![4]!["id"] = 1), "bosses[4].id"),
        ["a boss of no kind"] = ("battle/bosses/bosses.json", Json(j => j["bosses"]![0]!["kind"] = 9), "bosses[0].kind"),
        ["a one-gun boss with two guns"] = ("battle/bosses/bosses.json", Json(j => ((JArray)j["bosses"]![0]!["spawnPoints"]!).Add(new JArray(0.5, -0.5))), "bosses[0].spawnPoints"),
        ["a heavy blow of five stages"] = ("battle/bosses/bosses.json", Json(j => ((JArray)j["bosses"]![2]!["attackStages"]!).RemoveAt(5)), "bosses[2].attackStages"),
        ["a gun on a boss not authored"] = ("battle/bosses/boss-guns.json", Json(j => j["guns"]![0]!["boss"] = 99), "guns[0].boss"),
        ["a gun named twice on its boss"] = ("battle/bosses/boss-guns.json", Json(j => j["guns"]![1]!["name"] = "Maw"), "guns[1].name"),
        ["a gun bullet of no radius"] = ("battle/bosses/boss-guns.json", Json(j => j["bullets"]![0]!["radius"] = 0), "bullets[0]"),
        ["a muzzle named like a bullet"] = ("battle/bosses/boss-guns.json", Json(j => j["muzzles"]![0]!["name"] = "BossGunBullet/Ember"), "muzzles[0].name"),
        ["a walk box upside down"] = ("battle/bosses/boss-behaviours.json", Json(j => j["movements"]![0]!["minY"] = 9), "movements[0]"),
        ["a shield ring of an unknown look"] = ("battle/bosses/boss-behaviours.json", Json(j => j["shields"]![0]!["looks"]![1] = "BossShield/Glass"), "shields[0].looks[1]"),
        ["a drop of no items"] = ("battle/bosses/boss-behaviours.json", Json(j => j["drops"]![0]!["maxItem"] = 2), "drops[0]"),
        ["a dash landing with a skill impact"] = ("battle/bosses/boss-behaviours.json", Json(j => j["splashes"]![0]!["impact"] = "SkillImpact/1"), "splashes[0].impact"),
        ["a behaviour template named twice"] = ("battle/bosses/boss-behaviours.json", Json(j => j["shooters"]![0] = "BossBehaviour/Drift"), "shooters[0].name"),
        ["a program twice for one boss"] = ("battle/bosses/boss-programs.json", Json(j => j["programs"]![1]!["boss"] = 7), "programs[1].boss"),
        ["a shot on a gun of another boss"] = ("battle/bosses/boss-programs.json", Json(j => j["programs"]![0]!["shootings"]![0]!["gun"] = "Blade"), "programs[0].shootings[0].gun"),
        ["a walk behind a shooting template"] = ("battle/bosses/boss-programs.json", Json(j => j["programs"]![0]!["skills"]![0]!["template"] = "BossBehaviour/Shoot"), "programs[0].skills[0].template"),
        ["a shot behind a walk"] = ("battle/bosses/boss-programs.json", Json(j => j["programs"]![0]!["shootings"]![0]!["template"] = "BossBehaviour/Drift"), "programs[0].shootings[0].template"),
        ["an animation bosses do not have"] = ("battle/bosses/boss-programs.json", Json(j => j["programs"]![1]!["skills"]![0]!["animation"]![0] = "dance"), "programs[1].skills[0].animation[0]"),
        ["a step on a skill the program lacks"] = ("battle/bosses/boss-programs.json", Json(j => j["programs"]![0]!["combats"]![0]!["steps"]![1]!["skill"] = 99), "programs[0].combats[0].steps[1].skill"),
        ["a combat of no steps"] = ("battle/bosses/boss-programs.json", Json(j => j["programs"]![2]!["defaultCombat"]!["steps"] = new JArray()), "programs[2].defaultCombat.steps"),
        ["two combats of one id"] = ("battle/bosses/boss-programs.json", Json(j => j["programs"]![0]!["combats"]![0]!["id"] = 1), "programs[0].combats[0].id"),
        ["a booster button twice"] = ("battle/boosters.json", Json(j => j["buttons"]![2]!["id"] = "Drone"), "buttons[2].id"),
        ["two booster buttons"] = ("battle/boosters.json", Json(j => ((JArray)j["buttons"]!).RemoveAt(2)), "buttons"),
        ["a negative booster cooldown"] = ("battle/boosters.json", Json(j => j["cooldownTrigger"] = -1), "cooldownTrigger"),
        ["an advert granting no booster"] = ("battle/boosters.json", Json(j => j["numBoosterRw"] = 0), "numBoosterRw"),
        ["a drone path of one point"] = ("battle/boosters.json", Json(j => j["drone"]!["path"] = new JArray(j["drone"]!["path"]![0]!)), "drone.path"),
        ["a Tomahawk without bomb points"] = ("battle/boosters.json", Json(j => j["tomahawk"]!["points"] = new JArray()), "tomahawk.points"),
        ["a drill cover of no length"] = ("battle/boosters.json", Json(j => j["drill"]!["covers"]![1]!["length"] = 0), "drill.covers[1].length"),
        ["a drone bullet of no size"] = ("battle/boosters.json", Json(j => j["drone"]!["bullet"]!["radius"] = 0), "drone.bullet"),
        ["wall without a width"] = ("battle/walls.json", Json(j => j["width"] = 0), "width"),
        ["board position out of order"] = ("battle/board/board.json", Json(j => j["positions"]![16]!["index"] = 15), "positions[16].index"),
        ["five rarity outlines"] = ("battle/board/board.json", Json(j => ((JArray)j["rarityOutlines"]!).RemoveAt(5)), "rarityOutlines"),
        ["four backgrounds"] = ("hud/hud.json", Json(j => j["mapBackgrounds"] = new JArray(((JArray)j["mapBackgrounds"]!).Take(4))), "mapBackgrounds"),
        ["no gold-rush background"] = ("hud/hud.json", Json(j => j["mapBackgrounds"] = new JArray(((JArray)j["mapBackgrounds"]!).Take(5))), "mapBackgrounds"),
        ["a chest with no bursts"] = ("battle/bosses/bosses.json", Json(j => j["bosses"]![15]!["chest"]!["destructionEffects"] = 0), "bosses[15].chest.destructionEffects"),
        ["a king who lands after his death"] = ("battle/bosses/bosses.json", Json(j => j["bosses"]![16]!["zombieKing"]!["animFallDownDuration"] = 2),
            "bosses[16].zombieKing.animFallDownDuration"),
        ["a king with no big muzzles"] = ("battle/bosses/bosses.json", Json(j => j["bosses"]![16]!["zombieKing"]!["bigSpawnPoints"] = new JArray()),
            "bosses[16].zombieKing.bigSpawnPoints"),
        ["a dungeon level that pays nothing"] = ("modes/dungeon.json", Json(j => j["bossRushRewardConfig"]![2] = 0), "bossRushRewardConfig[2]"),
        ["no zombie-king points"] = ("modes/dungeon.json", Json(j => j["zombieKingPointRwConfig"] = new JArray()), "zombieKingPointRwConfig"),
        ["template set twice"] = ("battle/skill-prefabs.json", Json(j => j["skillPrefabModels"]![1]!["id"] = 10), "skillPrefabModels[1].id"),
        ["skill effect of no kind"] = ("battle/skills.json", Json(j => j["skillDetailDatas"]![0]!["levelSkillDetailDatas"]![0]!["skillEffectModels"] = new JArray(new JObject { ["buffType"] = 77 })),
            "skillDetailDatas[0].levelSkillDetailDatas[0].skillEffectModels[0].buffType"),
        ["cannon effects of kind 11"] = ("battle/cannon-effects.json", Json(j => j["cannonEffects"]![0]!["cannonId"] = 11), "cannonEffects[0].cannonId"),
        ["a kind without a class"] = ("cannons/kinds.json", Json(j => j["kinds"]![3]!["kindClass"] = "Cannon006Control"), "kinds[3].kindClass"),
        ["two kinds of one class"] = ("cannons/kinds.json", Json(j => j["kinds"]![4]!["kindClass"] = "Cannon001Control"), "kinds[4].kindClass"),
        ["kinds out of order"] = ("cannons/kinds.json", Json(j => j["kinds"]![2]!["kind"] = 7), "kinds[2].kind"),
        ["a landing kind with nowhere to land"] = ("cannons/kinds.json", Json(j => j["kinds"]![5]!["landingPoints"] = new JArray()), "kinds[5].landingPoints"),
        ["a landing point of three coordinates"] = ("cannons/kinds.json", Json(j => j["kinds"]![5]!["landingPoints"]![1] = new JArray(1, 2, 3)), "kinds[5].landingPoints[1]"),
        ["a shot authored twice"] = ("cannons/shots.json", Json(j => j["shots"]![1]!["name"] = j["shots"]![0]!["name"]!.ToString()), "shots[1].name"),
        ["a shot of no role"] = ("cannons/shots.json", Json(j => j["shots"]![0]!["role"] = "Trail"), "shots[0].role"),
        ["a blessing of no time"] = ("armoury/blessings.json", Json(j => j["blessingTimer"] = 0), "blessingTimer"),
        ["a level step of no points"] = ("armoury/blessings.json", Json(j => j["expNeedPassLevel"]![1] = 0), "expNeedPassLevel[1]"),
        ["a blessing that does not boost"] = ("armoury/blessings.json", Json(j => j["blAtkMin"] = 0), "blAtkMin"),
        ["a blessing that weakens by level"] = ("armoury/blessings.json", Json(j => j["blSpeedPerLevel"] = -0.1), "blSpeedPerLevel"),
        ["a blessing member of no kind"] = ("armoury/blessings.json", Json(j => j["blGoldMax"] = 3), "blGoldMax"),
        ["a sprite colour that does not read"] = ("ui/sprites.json", Json(j => j["sprites"]![3]!["fill"] = "#12"), "sprites[3].fill"),
        ["a sprite named twice"] = ("ui/sprites.json", Json(j => j["sprites"]![4]!["id"] = j["sprites"]![0]!["id"]!.ToString()), "sprites[4].id"),
        ["nine tech kinds"] = ("ui/sprites.json", Json(j => ((JArray)j["techKinds"]!).RemoveAt(0)), "techKinds"),
        ["a craft board of no energy"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["maxEnergy"] = 0), "craftDataModel.maxEnergy"),
        ["an energy interval of no time"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["energyCooldown"] = 0), "craftDataModel.energyCooldown"),
        ["a craft cannon past the ids"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["craftDetailModels"]![0]!["listCannon"]![1] = 60), "craftDataModel.craftDetailModels[0].listCannon[1]"),
        ["no wall craft board"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["craftDetailModels"]![0]!["craftType"] = "RESEARCH"), "craftDataModel.craftDetailModels"),
        ["a bonus table of no merge level"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["listCraftBonusItem"]![0]!["level"] = 0), "craftDataModel.listCraftBonusItem[0].level"),
        ["a bonus table twice"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["listCraftBonusItem"]![1]!["level"] = 1), "craftDataModel.listCraftBonusItem[1].level"),
        ["a cannon as a bonus item"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["listCraftBonusItem"]![2]!["craftRandomItemModels"]![0]!["itemType"] = "Cannon"),
            "craftDataModel.listCraftBonusItem[2].craftRandomItemModels[0].itemType"),
        ["a bonus chance past certain"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["listCraftBonusItem"]![0]!["craftRandomItemModels"]![1]!["percent"] = 120),
            "craftDataModel.listCraftBonusItem[0].craftRandomItemModels[1].percent"),
        ["a bonus item of no count"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["listCraftBonusItem"]![3]!["craftRandomItemModels"]![0]!["numItem"] = 0),
            "craftDataModel.listCraftBonusItem[3].craftRandomItemModels[0].numItem"),
        ["a craft board of no slot"] = ("armoury/craft-board.json", Json(j => j["slotCount"] = 0), "slotCount"),
        ["a craft board row of no slot"] = ("armoury/craft-board.json", Json(j => j["columns"] = 0), "columns"),
        ["too few craft frames for the bonus items"] = ("armoury/craft-board.json", Json(j => j["frameRarityList"] = new JArray("craft_frame_1", "craft_frame_2")), "frameRarityList"),
        ["a craft frame the art lacks"] = ("armoury/craft-board.json", Json(j => j["frameRarityList"]![3] = "frame_nothing"), "frameRarityList[3]"),
        ["an energy item icon the art lacks"] = ("armoury/craft-board.json", Json(j => j["sprEnergy"] = "icon_nothing"), "sprEnergy"),
        ["craft item looks twice"] = ("armoury/craft-items.json", Json(j => j["listCraftItemDAta"]![1]!["id"] = 0), "listCraftItemDAta[1].id"),
        ["a craft item icon nothing draws"] = ("armoury/craft-items.json", Json(j => j["listCraftItemDAta"]![0]!["listItemCraftSprite"]![2]!["sprIcon"] = "cannon_nothing"),
            "listCraftItemDAta[0].listItemCraftSprite[2].sprIcon"),
        ["no looks for a spawned cannon"] = ("armoury/craft-items.json", Json(j => j["listCraftItemDAta"]![3]!["id"] = 24), "listCraftItemDAta"),
        ["no look for a level a cannon item holds"] = ("armoury/craft-items.json", Json(j => ((JArray)j["listCraftItemDAta"]![2]!["listItemCraftSprite"]!).RemoveAt(6)), "listCraftItemDAta"),
        ["no craft request list"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["craftDetailModels"]![0]!["listCraftRequestDetailModel"] = new JArray()), "craftDataModel.craftDetailModels.listCraftRequestDetailModel"),
        ["a craft request list of no step"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["craftDetailModels"]![0]!["listCraftRequestDetailModel"]![1]!["craftRequestDetailModels"] = new JArray()), "craftDataModel.craftDetailModels.listCraftRequestDetailModel[1].craftRequestDetailModels"),
        ["a craft request that pays nothing"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["craftDetailModels"]![0]!["listCraftRequestDetailModel"]![0]!["craftRequestDetailModels"]![2]!["numbExchangeWallPoint"] = 0),
            "craftDataModel.craftDetailModels.listCraftRequestDetailModel[0].craftRequestDetailModels[2].numbExchangeWallPoint"),
        ["a craft request of no item"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["craftDetailModels"]![0]!["listCraftRequestDetailModel"]![2]!["craftRequestDetailModels"]![1]!["craftCannonLevelModels"] = new JArray()),
            "craftDataModel.craftDetailModels.listCraftRequestDetailModel[2].craftRequestDetailModels[1].craftCannonLevelModels"),
        ["a craft request of four items"] = ("armoury/craft.json", Json(j => ((JArray)j["craftDataModel"]!["craftDetailModels"]![0]!["listCraftRequestDetailModel"]![0]!["craftRequestDetailModels"]![2]!["craftCannonLevelModels"]!)
            .Add(new JObject { ["id"] = 0, ["level"] = 2 })), "craftDataModel.craftDetailModels.listCraftRequestDetailModel[0].craftRequestDetailModels[2].craftCannonLevelModels"),
        ["a craft request for a cannon the board never spawns"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["craftDetailModels"]![0]!["listCraftRequestDetailModel"]![1]!["craftRequestDetailModels"]![0]!["craftCannonLevelModels"]![1]!["id"] = 24),
            "craftDataModel.craftDetailModels.listCraftRequestDetailModel[1].craftRequestDetailModels[0].craftCannonLevelModels[1].id"),
        ["a craft request no item reaches"] = ("armoury/craft.json", Json(j => j["craftDataModel"]!["craftDetailModels"]![0]!["listCraftRequestDetailModel"]![0]!["craftRequestDetailModels"]![0]!["craftCannonLevelModels"]![0]!["level"] = 8),
            "craftDataModel.craftDetailModels.listCraftRequestDetailModel[0].craftRequestDetailModels[0].craftCannonLevelModels[0].level"),
        ["a production boost of no time"] = ("armoury/auto-production.json", Json(j => j["autoProTimer"] = 0), "autoProTimer"),
        ["a free production level"] = ("armoury/auto-production.json", Json(j => j["priceUpgrade"] = 0), "priceUpgrade"),
        ["a production action of no level"] = ("armoury/auto-production.json", Json(j => j["maxLevelAutoSpawn"] = 0), "maxLevelAutoSpawn"),
        ["a production level that adds nothing"] = ("armoury/auto-production.json", Json(j => j["autoUpWallPerLevel"] = 0), "autoUpWallPerLevel"),
        ["craft levels out of order"] = ("armoury/craft-levels.json", Json(j => j["craftLevelDataList"]!["levels"]![2]!["level"] = 4), "craftLevelDataList.levels[2].level"),
        ["no craft level"] = ("armoury/craft-levels.json", Json(j => j["craftLevelDataList"]!["levels"] = new JArray()), "craftLevelDataList.levels"),
        ["a pack for nothing"] = ("armoury/craft-packs.json", Json(j => j["wallPack"]!["pricePack"] = 0), "wallPack.pricePack"),
        ["an advert that pays nothing"] = ("armoury/craft-packs.json", Json(j => j["craftPack"]!["numAd"] = 0), "craftPack.numAd"),
        ["six days of gifts"] = ("economy/daily-gifts.json", Json(j => ((JArray)j["days"]!).RemoveAt(6)), "days"),
        ["a gift of nothing"] = ("economy/daily-gifts.json", Json(j => j["online"]![1]!["rwItems"] = new JArray()), "online[1].rwItems"),
        ["a gift reward worth nothing"] = ("economy/daily-gifts.json", Json(j => j["days"]![2]!["rwItems"]![0]!["value"] = 0), "days[2].rwItems[0].value"),
        ["a mail out of place"] = ("economy/mailbox.json", Json(j => j["mailConfig"]![1]!["id"] = 3), "mailConfig[1].id"),
        ["a mail without a title"] = ("economy/mailbox.json", Json(j => j["mailConfig"]![0]!["title"] = " "), "mailConfig[0].title"),
        ["a mail of no gems"] = ("economy/mailbox.json", Json(j => j["mailConfig"]![2]!["rewardValue"] = 0), "mailConfig[2].rewardValue"),
        ["a wheel of one slot"] = ("economy/spin.json", Json(j => j["rewardList"] = new JArray(j["rewardList"]![0]!)), "rewardList"),
        ["a wheel place twice"] = ("economy/spin.json", Json(j => j["rewardList"]![1]!["index"] = 0), "rewardList[1].index"),
        ["a slot with no chance"] = ("economy/spin.json", Json(j => j["rewardList"]![2]!["probability"] = 0), "rewardList[2].probability"),
        ["no cards an hour"] = ("economy/offline-reward.json", Json(j => j["rewardItemPerHour"] = 0), "rewardItemPerHour"),
        ["an offline cap of no hours"] = ("economy/offline-reward.json", Json(j => j["rewardTimeMax"] = 0), "rewardTimeMax"),
        ["supply pieces drawn from nothing"] = ("economy/battle-end.json", Json(j => j["rewardItemValueMax"] = 3), "rewardItemValueMax"),
        ["a drone with one way point"] = ("economy/battle-end.json", Json(j => j["droneWayPoints"] = new JArray { new JArray(0, 0) }), "droneWayPoints"),
        ["a chapter icon never drawn"] = ("economy/battle-end.json", Json(j => j["chapterIcons"]![1] = "chapter_moon"), "chapterIcons[1]"),
        ["chances short of 100"] = ("economy/spin.json", Json(j => j["rewardList"]![0]!["probability"] = 20), "rewardList"),
        ["a research node twice"] = ("armoury/research.json", Json(j => j["listResearchDataModel"]![2]!["researchID"] = 0), "listResearchDataModel[2].researchID"),
        ["a research level out of order"] = ("armoury/research.json", Json(j => j["listResearchDataModel"]![0]!["listResearchDetail"]![1]!["level"] = 3), "listResearchDataModel[0].listResearchDetail[1].level"),
        ["a research of no time"] = ("armoury/research.json", Json(j => j["listResearchDataModel"]![4]!["listResearchDetail"]![0]!["researchTime"] = 0), "listResearchDataModel[4].listResearchDetail[0].researchTime"),
        ["a research bonus the record lacks"] = ("armoury/research.json", Json(j => j["listResearchDataModel"]![1]!["researchType"] = "Skill_Damage"), "listResearchDataModel[1].researchType"),
        ["a research text without its bonus"] = ("armoury/research.json", Json(j => j["listResearchDataModel"]![3]!["description"] = "Faster"), "listResearchDataModel[3].description"),
        ["a point look twice"] = ("armoury/craft-points.json", Json(j => j["listCraftPointData"]![1]!["craftType"] = "WALL"), "listCraftPointData[1].craftType"),
        ["a summon for nothing"] = ("economy/summons.json", Json(j => j["summon35Price"] = 0), "summon35Price"),
        ["a daily sale of two cards"] = ("economy/shop.json", Json(j => ((JArray)j["dailySales"]!).RemoveAt(2)), "dailySales"),
        ["a product sold by two cards"] = ("economy/shop.json", Json(j => j["chapterPacks"]![0]!["sku"] = "starterpack1"), "chapterPacks[0].sku"),
        ["a pack of nothing"] = ("economy/shop.json", Json(j => j["gemPacks"]![2]!["packItems"] = new JArray()), "gemPacks[2].packItems"),
        ["a misspelt advert setting"] = ("services/adverts.json", Json(j => j["countdownSecond"] = 5), "countdownSecond"),
        ["an advert fill of no kind"] = ("services/adverts.json", Json(j => j["fill"] = "Sometimes"), "fill"),
        ["an advert that never counts down"] = ("services/adverts.json", Json(j => j["countdownSeconds"] = 0), "countdownSeconds"),
        ["an event log outside the data folder"] = ("services/analytics.json", Json(j => j["eventLogFile"] = "../events.jsonl"), "eventLogFile"),
        ["a product sold twice"] = ("services/store.json", Json(j => j["products"]![1]!["sku"] = "battlepass"), "products[1].sku"),
        ["a product of no type"] = ("services/store.json", Json(j => j["products"]![0]!["type"] = "Rental"), "products[0].type"),
        ["a relic twice"] = ("fortress/relics.json", Json(j => j["listRelicData"]![1]!["id"] = 0), "listRelicData[1].id"),
        ["a relic without its last level's row"] = ("fortress/relics.json", Json(j => ((JArray)j["listRelicData"]![0]!["listLevelUpModel"]!).RemoveAt(49)),
            "listRelicData[0].listLevelUpModel"),
        ["a relic type whose bag would be empty"] = ("fortress/relics.json", Json(j =>
        {
            // The Range type's two relics.
            j["listRelicData"]![9]!["dropRate"] = 0.5;
            // Both relics have to drop below one whole, 0.5 and 0.4, because either one left with
            // a full rate would still fill the bag of their type. No single relic is at fault
            // then, so the refusal names the list and not an index in it.
            j["listRelicData"]![10]!["dropRate"] = 0.4;
        }), "listRelicData"),
        ["a relic request for no cannon"] = ("fortress/relics.json", Json(j => j["listRelicData"]![1]!["listRelicRequestDataModel"]![0]!["requestValue1"] = 11),
            "listRelicData[1].listRelicRequestDataModel[0].requestValue1"),
        ["a core kind of no wall"] = ("fortress/wall-cores.json", Json(j => j["listWallCoreItemModel"]![0]!["wallId"] = 9), "listWallCoreItemModel[0].wallId"),
        ["a core rarity without its highest level's row"] = ("fortress/wall-cores.json",
            Json(j => ((JArray)j["listWallCoreBaseRarityModel"]![2]!["listWallCoreBaseModel"]!).RemoveAt(13)), "listWallCoreBaseRarityModel[2].listWallCoreBaseModel"),
        ["a core level without its price"] = ("fortress/wall-cores.json", Json(j => ((JArray)j["listWallCoreExpModel"]!).RemoveAt(18)), "listWallCoreExpModel"),
        ["a core skill of a stat without a label"] = ("fortress/wall-cores.json", Json(j => j["listWallCoreRaritySkill"]![3]!["researchType"] = "Skill_Damage"),
            "listWallCoreRaritySkill[3].researchType"),
        ["a second chance for one rarity"] = ("fortress/wall-cores.json", Json(j => j["listRandomRaritySkill"]![1]!["itemRarity"] = "Common"),
            "listRandomRaritySkill[1].itemRarity"),
        ["a wall numbered 0"] = ("fortress/wall-catalogue.json", Json(j => j["listWallAssetModel"]![0]!["id"] = 0), "listWallAssetModel[0].id"),
        ["no free wall"] = ("fortress/wall-catalogue.json", Json(j => j["listWallAssetModel"]![0]!["wallUnlockType"] = "Gem"), "listWallAssetModel"),
        ["a wall above the level table"] = ("fortress/wall-catalogue.json", Json(j => j["listWallAssetModel"]![1]!["maxLevel"] = 101), "listWallAssetModel[1].maxLevel"),
        ["a wall without a first look"] = ("fortress/wall-catalogue.json", Json(j => j["listWallAssetModel"]![2]!["listWallIconModel"]![0]!["level"] = 5),
            "listWallAssetModel[2].listWallIconModel"),
        ["a wall look the battle lacks"] = ("fortress/wall-catalogue.json", Json(j => j["listWallAssetModel"]![0]!["listWallIconModel"]![1]!["wallPrefabs"] = "WallLook/9/1"),
            "listWallAssetModel[0].listWallIconModel[1].wallPrefabs"),
        ["a mastery node twice"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![2]!["masteryID"] = 0), "listMasteryDataModel[2].masteryID"),
        ["a mastery floor out of order"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![5]!["masteryTree"] = 1), "listMasteryDataModel[5].masteryTree"),
        ["a mastery node of no price"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![1]!["levelupMasteryPoint"] = 0), "listMasteryDataModel[1].levelupMasteryPoint"),
        ["a mastery node of no level"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![0]!["maxLevel"] = 0), "listMasteryDataModel[0].maxLevel"),
        ["a mastery node of four bonuses"] = ("fortress/mastery.json", Json(j => ((JArray)j["listMasteryDataModel"]![8]!["listMasteryDetailModel"]!).Add(j["listMasteryDataModel"]![0]!["listMasteryDetailModel"]![0]!.DeepClone())),
            "listMasteryDataModel[8].listMasteryDetailModel"),
        ["a mastery bonus the record lacks"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![0]!["listMasteryDetailModel"]![0]!["researchType"] = "Skill_Damage"),
            "listMasteryDataModel[0].listMasteryDetailModel[0].researchType"),
        ["a mastery text without a bonus"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![9]!["description"] = "Wall experience +{0}%"), "listMasteryDataModel[9].description"),
        ["a mastery text with a bonus too many"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![0]!["description"] = "Attack +{0}% and {1}"), "listMasteryDataModel[0].description"),
        ["a mastery prerequisite on its own floor"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![2]!["researchSlotRequests"]![0]!["researchTree"] = 1),
            "listMasteryDataModel[2].researchSlotRequests[0]"),
        ["a mastery prerequisite of no node"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![6]!["researchSlotRequests"]![1]!["researchID"] = 7),
            "listMasteryDataModel[6].researchSlotRequests[1]"),
        ["a mastery icon the art lacks"] = ("fortress/mastery.json", Json(j => j["listMasteryDataModel"]![0]!["sprMastery"] = "mastery_nothing"), "listMasteryDataModel[0].sprMastery"),
        ["a wall picture the art lacks"] = ("fortress/wall-catalogue.json", Json(j => j["listWallAssetModel"]![3]!["listWallIconModel"]![0]!["sprWall"] = "wall_nothing"),
            "listWallAssetModel[3].listWallIconModel[0].sprWall"),
        ["a wall without its skill"] = ("fortress/wall-catalogue.json", Json(j => j["listWallAssetModel"]![1]!["wallDetailDataModel"]!["listUniqueWallSkill"] = new JArray()),
            "listWallAssetModel[1].wallDetailDataModel.listUniqueWallSkill"),
        ["a wall skill shown unlike its battle skill"] = ("fortress/wall-catalogue.json",
            Json(j => j["listWallAssetModel"]![0]!["wallDetailDataModel"]!["listUniqueWallSkill"]![0]!["cooldown"] = 9), "listWallAssetModel[0].wallDetailDataModel.listUniqueWallSkill[0]"),
        ["an owner effect without its value"] = ("fortress/wall-catalogue.json",
            Json(j => j["listWallAssetModel"]![2]!["wallDetailDataModel"]!["listOwnerEffectSkillModel"]![1]!["des"] = "Faster"), "listWallAssetModel[2].wallDetailDataModel.listOwnerEffectSkillModel[1].des"),
        ["a wall level missing"] = ("fortress/wall-catalogue.json", Json(j => ((JArray)j["listWallLvUpEXP"]!).RemoveAt(40)), "listWallLvUpEXP"),
        ["a wall point that buys nothing"] = ("fortress/wall-catalogue.json", Json(j => j["exchangeWallExp"] = 0), "exchangeWallExp"),
        ["a wall look level twice"] = ("battle/walls.json", Json(j => j["walls"]![1]!["looks"]![2]!["level"] = 10), "walls[1].looks[2].level"),
        ["four trail kinds"] = ("fortress/trails.json", Json(j => j["listTrailDataModel"] = new JArray(((JArray)j["listTrailDataModel"]!).Take(4))), "listTrailDataModel"),
        ["a trail kind out of place"] = ("fortress/trails.json", Json(j => j["listTrailDataModel"]![2]!["id"] = 7), "listTrailDataModel[2].id"),
        ["a trail grade naming another kind"] = ("fortress/trails.json", Json(j => j["listTrailDataModel"]![1]!["listTrailItemModel"]![3]!["trailID"] = 0),
            "listTrailDataModel[1].listTrailItemModel[3].trailID"),
        ["trail grades out of order"] = ("fortress/trails.json", Json(j => j["listTrailDataModel"]![0]!["listTrailItemModel"]![1]!["itemGrade"] = "D"),
            "listTrailDataModel[0].listTrailItemModel[1].itemGrade"),
        ["a trail kind short of grades"] = ("fortress/trails.json", Json(j => ((JArray)j["listTrailDataModel"]![5]!["listTrailItemModel"]!).RemoveAt(7)),
            "listTrailDataModel[5].listTrailItemModel"),
        ["trail chances above 100"] = ("fortress/trails.json", Json(j => j["rollRate"]![0] = 60), "rollRate"),
        ["a trail text without its value"] = ("fortress/trails.json", Json(j => j["listTrailDataModel"]![3]!["des"] = "Raises gold"), "listTrailDataModel[3].des"),
        ["a trail icon the art lacks"] = ("fortress/trails.json", Json(j => j["listTrailDataModel"]![4]!["iconSpr"] = "trail_nothing"), "listTrailDataModel[4].iconSpr"),
        ["a roll for nothing"] = ("fortress/trails.json", Json(j => j["rollPrice"] = 0), "rollPrice"),
        ["a pass level of no points"] = ("economy/battle-pass.json", Json(j => j["pointNextLevel"] = 0), "pointNextLevel"),
        ["29 free pass rewards"] = ("economy/battle-pass.json", Json(j => ((JArray)j["freeRewardItems"]!).RemoveAt(0)), "freeRewardItems"),
        ["a paid pass reward of nothing"] = ("economy/battle-pass.json", Json(j => j["paidRewardItems"]![4] = 0), "paidRewardItems[4]"),
        ["eleven stage passes"] = ("economy/stage-pass.json", Json(j => ((JArray)j["rwPassConfig"]!).Add(j["rwPassConfig"]![0]!.DeepClone())), "rwPassConfig"),
        ["a stage pass of 24 rows"] = ("economy/stage-pass.json", Json(j => ((JArray)j["rwPassConfig"]![3]!["stageRequire"]!).RemoveAt(0)), "rwPassConfig[3].stageRequire"),
        ["stage pass rows out of order"] = ("economy/stage-pass.json", Json(j => j["rwPassConfig"]![1]!["stageRequire"]![5] = 1), "rwPassConfig[1].stageRequire[5]"),
        ["a stage pass priced unlike its product"] = ("economy/stage-pass.json", Json(j => j["rwPassConfig"]![2]!["pricePaid"] = 1.49), "rwPassConfig[2].pricePaid"),
        ["a map icon the art lacks"] = ("economy/stage-pass.json", Json(j => j["srcMapIcon"]![1] = "map_nothing"), "srcMapIcon[1]"),
        ["a wall skill of no wall"] = ("workbook/VantorWall.json", Json(j => j["WallOwnerSkill"]![0]!["wall_id"] = 999), "WallOwnerSkill[0].wall_id"),
        ["a core of no wall"] = ("workbook/VantorWall.json", Json(j => j["WallCoreInfo"]![0]!["Wall"] = "No Such Wall"), "WallCoreInfo[0].Wall"),
        ["a wall past the level sheet"] = ("workbook/VantorWall.json", Json(j => j["WallDetail"]![0]!["maxLevel"] = 10_000), "WallDetail[0].maxLevel"),
        ["wall experience that falls"] = ("workbook/VantorWall.json", Json(j => j["WallLevelEXP"]![2]!["exp"] = 0), "WallLevelEXP[2].exp"),
        ["a league out of order"] = ("workbook/VantorEventGiantBoss.json", Json(j => j["LeaguesInfo"]![1]!["id"] = 5), "LeaguesInfo[1].id"),
        ["a league level skipped"] = ("workbook/VantorEventGiantBoss.json", Json(j => j["Leagues_Level"]![1]!["level"] = 7), "Leagues_Level[1].level"),
        ["nine prizes"] = ("workbook/VantorEventGiantBoss.json", Json(j => ((JArray)j["Leagues_Top_Prize"]!).RemoveAt(9)), "Leagues_Top_Prize"),
        ["a league past the last rising"] = ("workbook/VantorEventGiantBoss.json", Json(j => j["UpRank"]![0]!["league"] = ((JArray)j["LeaguesInfo"]!).Count + 1), "UpRank[0].league"),
        ["a giant boss the catalogue lacks"] = ("workbook/VantorEventGiantBoss.json", Json(j => j["Leagues_Level"]![4]!["bossID"] = 999), "Leagues_Level[4].bossID"),
        ["a season of no length"] = ("modes/giant-boss-event.json", Json(j => j["timeEvent"] = 0), "timeEvent"),
        ["a season start that does not read"] = ("modes/giant-boss-event.json", Json(j => j["startDateEvent"] = "2026-03-02"), "startDateEvent"),
        ["gem plays for nothing"] = ("modes/giant-boss-event.json", Json(j => j["gemPrice"] = 0), "gemPrice"),
        ["a league the workbook lacks"] = ("modes/giant-boss-event.json", Json(j => ((JArray)j["leagues"]!).Add(j["leagues"]![0]!.DeepClone())), "leagues"),
        ["leagues out of the workbook's order"] = ("modes/giant-boss-event.json", Json(j => j["leagues"]![1]!["id"] = 3), "leagues[1].id"),
        ["a league badge the art lacks"] = ("modes/giant-boss-event.json", Json(j => j["leagues"]![2]!["icon"] = "league_nothing"), "leagues[2].icon"),
        ["a rival class without a target"] = ("modes/giant-boss-event.json", Json(j => ((JArray)j["leagues"]![0]!["listRankPointRequest"]!).RemoveAt(8)), "leagues[0].listRankPointRequest"),
        ["a rival class twice"] = ("modes/giant-boss-event.json", Json(j => j["leagues"]![1]!["listRankPointRequest"]![3]!["rank"] = 2), "leagues[1].listRankPointRequest[3].rank"),
        ["too few rival names"] = ("modes/giant-boss-names.json", Json(j => j["listPlayerName"] = new JArray(((JArray)j["listPlayerName"]!).Take(17))), "listPlayerName"),
        ["a Wall offer"] = ("modes/giant-boss-shop.json", Json(j => j["listShopDaily"]![0]!["exchangeItemType"] = "Wall"), "listShopDaily[0].exchangeItemType"),
        ["no research offer of the day"] = ("modes/giant-boss-shop.json", Json(j => j["listShopDaily"] = new JArray(((JArray)j["listShopDaily"]!).Where(o => (string?)o["exchangeItemType"] != "ResearchPoint"))), "listShopDaily"),
        ["no season offer"] = ("modes/giant-boss-shop.json", Json(j => j["listShopUniqueModel"] = new JArray()), "listShopUniqueModel"),
        ["an offer for nothing"] = ("modes/giant-boss-shop.json", Json(j => j["listShopDaily"]![3]!["priceExchange"] = 0), "listShopDaily[3].priceExchange"),
        ["an offer of no goods"] = ("modes/giant-boss-shop.json", Json(j => j["listShopDaily"]![2]!["numbExchange"] = 0), "listShopDaily[2].numbExchange"),
        ["a nameless offer"] = ("modes/giant-boss-shop.json", Json(j => j["listShopUniqueModel"]![1]!["itemName"] = ""), "listShopUniqueModel[1].itemName"),
        ["an offer sold before its roll"] = ("modes/giant-boss-shop.json", Json(j => j["listShopDaily"]![4]!["soldOut"] = true), "listShopDaily[4].soldOut"),
        ["a cannon kind past the ten"] = ("modes/giant-boss-shop.json", Json(j => j["listShopUniqueModel"]![0]!["itemID"] = 10), "listShopUniqueModel[0].itemID"),
        ["gear of a third kind"] = ("modes/giant-boss-shop.json", Json(j => j["listShopUniqueModel"]![2]!["itemSubType"] = 2), "listShopUniqueModel[2].itemSubType"),
        ["a rival name twice"] = ("modes/giant-boss-names.json", Json(j => j["listPlayerName"]![7]!["id"] = j["listPlayerName"]![3]!["id"]!.Value<int>()), "listPlayerName[7].id"),
        ["a rival with the player's id"] = ("modes/giant-boss-names.json", Json(j => j["listPlayerName"]![0]!["id"] = 100000), "listPlayerName[0].id"),
        ["a cheat that takes gems away"] = ("devtools/cheat-panel.json", Json(j => j["buttons"]![0]!["amount"] = -1000), "buttons[0].amount"),
        ["a cheat with no caption"] = ("devtools/cheat-panel.json", Json(j => j["buttons"]![1]!["label"] = " "), "buttons[1].label"),
        ["a game speed that stops the game"] = ("devtools/cheat-panel.json", Json(j => j["buttons"]![19]!["factor"] = 0), "buttons[19].factor"),
        ["a cheat panel without buttons"] = ("devtools/cheat-panel.json", Json(j => j["buttons"] = new JArray()), "buttons"),
        // References into other files (and into the stage tables built in code).
        ["a stage's enemy missing"] = ("battle/enemies.json", Json(j => j["enemies"]![0]!["id"] = 8), "enemies"),
        ["a shooter's bullet missing"] = ("battle/enemies.json", Json(j => j["enemies"]![10]!["shooter"]!["bullet"] = "EnemyBullet/Pebble"), "enemies[10].shooter.bullet"),
        ["a bullet's explosion missing"] = ("battle/enemy-bullets.json", Json(j => j["bullets"]![0]!["explosion"] = "EnemyExplosion/Boom"), "bullets[0].explosion"),
        ["a boss's bullet missing"] = ("battle/bosses/bosses.json", Json(j => j["bosses"]![1]!["bullet"] = "BossBullet/99"), "bosses[1].bullet"),
        ["a stage's boss missing"] = ("battle/bosses/bosses.json", Json(j => ((JArray)j["bosses"]!).RemoveAt(14)), "bosses"),
        ["the zombie king as a chest"] = ("battle/bosses/bosses.json", Json(j => j["bosses"]![16]!["kind"] = "GoldRushChest"), "bosses[16].kind"),
        ["a king's bullet missing"] = ("battle/bosses/bosses.json", Json(j => j["bosses"]![16]!["bullet"] = "BossBullet/99"), "bosses[16].bullet"),
        ["a skill's template set missing"] = ("battle/skills.json", Json(j => j["skillDetailDatas"]![0]!["defaultPrefabId"] = 9999), "skillDetailDatas[0].defaultPrefabId"),
        ["a research prerequisite of no node"] = ("armoury/research.json", Json(j => j["listResearchDataModel"]![1]!["researchSlotRequests"]![0]!["researchTree"] = 9), "listResearchDataModel[1].researchSlotRequests[0]"),
        ["a research icon the art lacks"] = ("armoury/research.json", Json(j => j["listResearchDataModel"]![0]!["sprResearch"] = "research_nothing"), "listResearchDataModel[0].sprResearch"),
        ["a point icon the art lacks"] = ("armoury/craft-points.json", Json(j => j["listCraftPointData"]![0]!["sprPoint"] = "icon_nothing"), "listCraftPointData[0].sprPoint"),
        ["a kind without a first set"] = ("battle/cannon-prefabs.json", Json(j => ((JArray)j["cannonPrefabModels"]!).RemoveAt(4)), "cannonPrefabModels"),
        ["a projectile no shot authors"] = ("battle/cannon-prefabs.json", Json(j => j["cannonPrefabModels"]![2]!["levelCannon"]![1]!["ProjectilePrefab"] = "CanonProjectile/3/4"),
            "cannonPrefabModels[2].levelCannon[1].ProjectilePrefab"),
        ["a muzzle authored as an impact"] = ("battle/cannon-prefabs.json", Json(j => j["cannonPrefabModels"]![0]!["levelCannon"]![0]!["MuzzlePrefab"] = "CannonImpact/1"),
            "cannonPrefabModels[0].levelCannon[0].MuzzlePrefab"),
        ["an explosion no shot authors"] = ("battle/cannon-prefabs.json", Json(j => j["cannonPrefabModels"]![6]!["levelCannon"]![2]!["ExplosionPrefab"] = "SkillExplosion/cannon70"),
            "cannonPrefabModels[6].levelCannon[2].ExplosionPrefab"),
        ["an explosion of a kind that does not burst"] = ("battle/cannon-prefabs.json", Json(j => j["cannonPrefabModels"]![0]!["levelCannon"]![0]!["ExplosionPrefab"] = "SkillExplosion/cannon7"),
            "cannonPrefabModels[0].levelCannon[0].ExplosionPrefab"),
        ["a projectile of two kinds"] = ("battle/cannon-prefabs.json", Json(j => j["cannonPrefabModels"]![1]!["levelCannon"]![0]!["ProjectilePrefab"] = "CanonProjectile/1/1"),
            "cannonPrefabModels[1].levelCannon[0].ProjectilePrefab"),
    };

    /// <summary>
    /// Hands the theory only the names of the rows; the test looks the rest up in the table. A name
    /// can be shown and told apart in a test report, which the function stored in the row cannot. A
    /// new row in the table becomes a test case by itself. Names must differ: the table is written
    /// with indexers, so a second row with the same name would silently replace the first instead
    /// of failing.
    /// </summary>
    public static TheoryData<string> BrokenCases => new(broken.Keys);

    /// <summary>
    /// Runs once for each name. A row passes only if its break causes exactly one logged error, in
    /// the file it edits and at the entry it names. To cover a new rule, add a row whose edit
    /// violates that rule and no other, because a second refusal anywhere in the catalogue fails
    /// the case.
    /// </summary>
    [Theory, MemberData(nameof(BrokenCases))]
    public void ABrokenCopyIsRefusedNamingTheFileAndTheEntry(string name)
    {
        // The entry is the text the refusal must carry, and it need not be the path of the edited
        // member. The row for a seven-day login of two days changes target but expects type; an
        // enemy whose size is 0 is refused as enemies[3]; the craft request rows edit
        // craftDetailModels[0], yet their entries leave that index out. Copy the wording of the
        // rule, not the path in the lambda.
        var (file, edit, entry) = broken[name];
        // The rest of the test works in the folder returned here, so the shipped files stay as
        // they are for other tests.
        var folder = TestContent.CopyTo(DataDir);
        // The edits address shipped data by position, counted from 0: one row needs a shooter on
        // enemies[10], another a twoForm on enemies[19]. Reordering or shortening a shipped list
        // can therefore make a row throw inside its lambda, or break a different rule than the one
        // it names. When the shipped content changes, check the indices of the rows for that file.
        Edit(folder, file, edit);
        // Comes after the edit and before the load, so that the registry meets the folder only in
        // its broken state.
        TestContent.Use(Engine, folder);
        // Loads the whole catalogue although one file is broken, because some rows break a
        // reference and not a rule of the file itself. A muzzle authored as an impact, for
        // example, is a valid name in cannon-prefabs.json; the mistake shows only against the
        // roles given in cannons/shots.json.
        ContentRegistry.Of(Engine).LoadAll(ContentFiles.All);

        // Fails on no line as well as on two, and returns the one line for the checks below. A
        // refused file must thus not pull the files that refer to it into refusals of their own:
        // removing a boss from bosses.json has to give one error, not one more for each file that
        // mentions that boss.
        var line = Assert.Single(problems);
        // The colon and space after the entry make the match exact at its end: the entry walls is
        // not satisfied by a refusal at walls[1].looks[2].level. The comparison is ordinal because
        // paths and entries are not text of a language. The line itself is passed as the failure
        // message, so a failing row shows what was logged instead.
        Assert.True(line.StartsWith($"Content refused: {file}, entry {entry}: ", StringComparison.Ordinal), line);
        // The start and the end of the line are pinned but not the reason between them, so a rule
        // can reword its explanation without touching the table. Changing this closing sentence
        // fails every row at once.
        Assert.EndsWith("The game goes on with this file's built-in defaults.", line);
    }

    /// <summary>
    /// Breaks two files far apart in the catalogue and expects their refusals in catalogue order. A
    /// loader that logged each refusal as soon as its parse ended could pass on one run and fail on
    /// the next, so an occasional failure here points at the ordering and not at the content.
    /// </summary>
    [Fact]
    public void RefusalsAreLoggedInTheCatalogueOrderHoweverTheFilesAreParsed()
    {
        // The files are parsed at once on worker threads, in no set order; the refusals still come in the catalogue's.
        var folder = TestContent.CopyTo(DataDir);
        // Taken by position, so the test needs no change when files are added or renamed. It does
        // need at least three entries: with two, this path and the last one would be the same file
        // and only one refusal could come.
        var first = ContentFiles.All[1].Path;
        // Counts from the end, so it stays the last entry as the catalogue grows, which keeps as
        // many files as possible between the two refusals.
        var last = ContentFiles.All[^1].Path;
        // The text stops after a member name with no value, so it is not JSON and the file is
        // refused while it is read, whatever rules it has. That makes the break fit any file,
        // which matters because the two files are picked by position. Text ignores the old
        // content, and Edit writes the file even if the copy has none.
        Edit(folder, first, Text("{ \"broken\": "));
        Edit(folder, last, Text("{ \"broken\": "));
        TestContent.Use(Engine, folder);
        // The assertions below read the list straight away, with no wait or frame between. The
        // call must therefore have finished parsing and logged its refusals by the time it
        // returns, although the parsing runs on other threads.
        ContentRegistry.Of(Engine).LoadAll(ContentFiles.All);

        // Checked before the list is indexed, so that a missing refusal is reported as a wrong
        // count and not as an index out of range.
        Assert.Equal(2, problems.Count);
        // Checks the file and its place in the list but not the entry, which is the concern of the
        // theory above. The comma ends the path, so a longer path with the same beginning does not
        // match.
        Assert.StartsWith($"Content refused: {first}, ", problems[0]);
        Assert.StartsWith($"Content refused: {last}, ", problems[1]);
    }

    /// <summary>
    /// Covers a file that is absent, where the theory covers files that are there but wrong. A
    /// caller still has to receive a usable board, so the test checks both the logged line and the
    /// definition that Get returns.
    /// </summary>
    [Fact]
    public void AMissingShippedFileIsRefusedAndItsShippedCopyServes()
    {
        var folder = TestContent.CopyTo(DataDir);
        // The path comes from the catalogue entry that Get uses below, so both speak of the same
        // file. The line expected further down spells the path out, so moving the board file in
        // the catalogue means changing that text too.
        File.Delete(Path.Combine(folder, ContentFiles.Board.Path));
        // Must follow the deletion and precede Get; otherwise the board could be read from a
        // folder that still has the file and no refusal would be logged.
        TestContent.Use(Engine, folder);

        // Asks for one entry instead of loading the catalogue, which shows that a definition
        // fetched by itself is checked and replaced in the same way. The call returns a board and
        // does not throw, and it has to come before the list of problems is read, because it is
        // what causes the refusal.
        var board = ContentRegistry.Of(Engine).Get(ContentFiles.Board);
        var line = Assert.Single(problems);
        // A missing file has no member to blame, so the entry is the marker for the whole file,
        // (file). Unlike in the theory, the beginning of the reason is pinned here as well: it
        // tells a file that is absent from one that is there but empty.
        Assert.True(line.StartsWith("Content refused: battle/board/board.json, entry (file): is missing.", StringComparison.Ordinal), line);
        // Shows that the board handed back is complete and not an empty definition: it has as many
        // positions as SpawnCannonControl expects on the board.
        Assert.Equal(SpawnCannonControl.PositionCount, board.positions.Count);
    }

    /// <summary>
    /// Service settings are reached through their own accessor and not by a ContentRegistry call in
    /// the test, so this path gets a test of its own. It looks at the values the caller ends up
    /// with after a refusal; the theory looks only at the logged line.
    /// </summary>
    [Fact]
    public void ARefusedServiceSettingKeepsItsConstructorDefaultsNotABuiltInKey()
    {
        var folder = TestContent.CopyTo(DataDir);
        // Adds one member the definition does not know and leaves the others as they were, so the
        // refusal can come only from that name. The row for a misspelt advert setting makes the
        // same change and shows the entry it is refused at, countdownSecond.
        Edit(folder, "services/adverts.json", Json(j => j["countdownSecond"] = 5));
        TestContent.Use(Engine, folder);

        // The settings have to be asked for before the list of problems is checked: the test makes
        // no LoadAll call, so this is the step that brings the broken file into play.
        var adverts = GameBase.AdvertSettings.Of(Engine);
        // One line proves that the broken file was read and refused. Without this check the
        // assertions on the settings could also pass for a file that had not been looked at.
        Assert.Single(problems);
        Assert.Equal("", adverts.sdkKey);
        Assert.Equal("", adverts.rewardedAdUnitId);
    }

    /// <summary>
    /// Applies a break to one file of a copied folder: it reads the old text, hands it to the
    /// function and writes the result over the file. It changes whatever folder it is given, so
    /// callers pass the result of TestContent.CopyTo and not the shipped folder. An exception
    /// thrown by the function leaves the file untouched, since writing comes last.
    /// </summary>
    static void Edit(string folder, string file, Func<string, string> edit)
    {
        // The file comes as a catalogue path with forward slashes, which .NET accepts on Windows
        // too, so it needs no conversion before it is joined to the folder.
        var path = Path.Combine(folder, file);
        // A file the copy lacks is treated as an empty object, so a Json break can still add a
        // member to it: setting countdownSecond on {} gives a file with that single member. Breaks
        // that index into existing lists need the real file and would throw on {}. WriteAllText
        // creates a missing file but not a missing folder.
        File.WriteAllText(path, edit(File.Exists(path) ? File.ReadAllText(path) : "{}"));
    }

    /// <summary>A break made by changing the file's JSON.</summary>
    static Func<string, string> Json(Action<JToken> change) => text =>
    {
        // Runs when Edit calls the function and not when the table is built, so filling the table
        // touches no file. The old text must be valid JSON, or Parse throws and the test fails
        // before anything is loaded; breaks that are not JSON themselves are therefore made with
        // Text.
        var json = JToken.Parse(text);
        // The lambda changes the parsed tree in place and returns nothing. Setting an unknown name
        // on an object adds it, which is how the misspelt members are made, while a wrong name in
        // the middle of a path gives null and throws at the next step. The exclamation marks in
        // the lambdas only quiet the compiler and check nothing at run time.
        change(json);
        // Writes the whole tree back, so the layout of the file may change while its data differs
        // only by the edit. Refusals are matched by entry and not by line or column, so the new
        // layout does not matter to the tests.
        return json.ToString();
    };

    /// <summary>A break that replaces the whole file with <paramref name="text"/>.</summary>
    static Func<string, string> Text(string text) => _ => text;
}
