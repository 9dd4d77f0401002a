/*
 * Describes each content file once, as a typed entry that joins a relative path, a presence mark
 * and a rule method, so that a reader such as GameConfig can ask the registry for an entry and get
 * its asset back typed. The entries are then gathered in All, whose sequence, not that of the
 * fields, is the reading order. Find searches that same list by path. Field initialisers run from
 * top to bottom, so an entry must be declared above All; one declared below it would still be null
 * when the array is filled. A new file therefore needs both a field and a place in All.
 */
using BaseGame;
using Game.Logic.Behaviour;
using Game.Skill;
using Game.Skill.Data;
using Utils;

namespace GameBase;

/// <summary>
/// The catalogue of the game's content: every file under the content folder, its definition, whether it may
/// be left out, and its rules. The registry reads them in this order at start-up; a file's rules may look up the
/// files listed before it.
/// </summary>
public static class ContentFiles
{
    /// <summary>
    /// The five config entries are the ones GameConfig.OnCreated fetches into its asset fields.
    /// They are optional because their assets have constructor defaults to fall back on: without
    /// ads.json, for example, limitAdOneDay stays 2 and timerCappingAd stays 300. Their rules sit
    /// in separate check classes, while many later entries name a Check method on the content type
    /// itself.
    /// </summary>
    public static readonly ContentEntry<AdConfig> Ads = new("config/ads.json", ContentPresence.Optional, AdConfigCheck.Check);
    public static readonly ContentEntry<ItemConfig> Items = new("config/items.json", ContentPresence.Optional, ItemConfigCheck.Check);
    public static readonly ContentEntry<QuestConfig> Quests = new("config/quests.json", ContentPresence.Optional, QuestConfigCheck.Check);
    public static readonly ContentEntry<TutorialConfig> Tutorials = new("config/tutorials.json", ContentPresence.Optional, TutorialConfigCheck.Check);
    public static readonly ContentEntry<GameplayConfig> Gameplay = new("config/gameplay.json", ContentPresence.Optional, GameplayConfigCheck.Check);

    /// <summary>
    /// From here the battle files are marked required, unlike the config group. In All they keep
    /// the sequence used here, so the rules of enemies.json may look up the bullets, but the rules
    /// of enemy-bullets.json may not look up the enemies.
    /// </summary>
    public static readonly ContentEntry<EnemyBulletContent> EnemyBullets = new("battle/enemy-bullets.json", ContentPresence.Required, EnemyBulletContent.Check);
    public static readonly ContentEntry<EnemyContent> Enemies = new("battle/enemies.json", ContentPresence.Required, EnemyContent.Check);
    public static readonly ContentEntry<BossContent> Bosses = new("battle/bosses/bosses.json", ContentPresence.Required, BossContent.Check);
    public static readonly ContentEntry<BossGunContent> BossGuns = new("battle/bosses/boss-guns.json", ContentPresence.Required, BossGunContent.Check);
    public static readonly ContentEntry<BossBehaviourContent> BossBehaviours = new("battle/bosses/boss-behaviours.json", ContentPresence.Required, BossBehaviourContent.Check);
    public static readonly ContentEntry<BossProgramContent> BossPrograms = new("battle/bosses/boss-programs.json", ContentPresence.Required, BossProgramContent.Check);
    public static readonly ContentEntry<BoosterContent> Boosters = new("battle/boosters.json", ContentPresence.Required, BoosterContent.Check);
    public static readonly ContentEntry<WallContent> Walls = new("battle/walls.json", ContentPresence.Required, WallContent.Check);
    public static readonly ContentEntry<BoardContent> Board = new("battle/board/board.json", ContentPresence.Required, BoardContent.Check);
    public static readonly ContentEntry<HudContent> Hud = new("hud/hud.json", ContentPresence.Required, HudContent.Check);

    /// <summary>
    /// The rules for the four skill and cannon tables typed Total...Data or CannonEffectData are
    /// methods of the shared SkillTableCheck class, so a change there can touch more than one file.
    /// </summary>
    public static readonly ContentEntry<TotalPrefabSkillData> SkillPrefabs = new("battle/skill-prefabs.json", ContentPresence.Required, SkillTableCheck.SkillPrefabs);
    /// <summary>
    /// Inside this class the plain name SkillTemplates means this entry; the static class that
    /// builds the skill objects has the same name and must be written Game.Skill.SkillTemplates
    /// here.
    /// </summary>
    public static readonly ContentEntry<SkillTemplateContent> SkillTemplates = new("battle/skill-templates.json", ContentPresence.Required, SkillTemplateContent.Check);
    public static readonly ContentEntry<TotalSkillData> Skills = new("battle/skills.json", ContentPresence.Required, SkillTableCheck.Skills);
    public static readonly ContentEntry<CannonEffectData> CannonEffects = new("battle/cannon-effects.json", ContentPresence.Required, SkillTableCheck.CannonEffects);
    public static readonly ContentEntry<KindContent> Kinds = new("cannons/kinds.json", ContentPresence.Required, KindContent.Check);
    public static readonly ContentEntry<ShotContent> Shots = new("cannons/shots.json", ContentPresence.Required, ShotContent.Check);
    /// <summary>
    /// Stored under battle but read after the two cannons files, so its rules may look up kinds and
    /// shots. The folder in a path has no bearing on the reading order.
    /// </summary>
    public static readonly ContentEntry<TotalPrefabsBulletCannonData> CannonPrefabs = new("battle/cannon-prefabs.json", ContentPresence.Required, SkillTableCheck.CannonPrefabs);

    /// <summary>
    /// The three services files are optional, as the config group is; the entries outside these two
    /// groups are all required.
    /// </summary>
    public static readonly ContentEntry<AdvertSettings> Adverts = new("services/adverts.json", ContentPresence.Optional, AdvertSettings.Check);
    public static readonly ContentEntry<AnalyticsSettings> Analytics = new("services/analytics.json", ContentPresence.Optional, AnalyticsSettings.Check);
    public static readonly ContentEntry<PurchaseCatalogue> Store = new("services/store.json", ContentPresence.Optional, PurchaseCatalogue.Check);

    public static readonly ContentEntry<BlessingSettings> Blessings = new("armoury/blessings.json", ContentPresence.Required, BlessingSettings.Check);

    /// <summary>
    /// The armoury fields are not in reading order. All puts Sprites and CraftBoard straight after
    /// Blessings and before Craft, so the rules of the craft files may look up both, even though
    /// the two are declared further down.
    /// </summary>
    public static readonly ContentEntry<CraftAssetData> Craft = new("armoury/craft.json", ContentPresence.Required, CraftAssetData.Check);
    public static readonly ContentEntry<CraftLevelAssetData> CraftLevels = new("armoury/craft-levels.json", ContentPresence.Required, CraftLevelAssetData.Check);
    public static readonly ContentEntry<CraftPackSettings> CraftPacks = new("armoury/craft-packs.json", ContentPresence.Required, CraftPackSettings.Check);
    public static readonly ContentEntry<SpriteArtContent> Sprites = new("ui/sprites.json", ContentPresence.Required, SpriteArtContent.Check);
    public static readonly ContentEntry<CraftPointAssetData> CraftPoints = new("armoury/craft-points.json", ContentPresence.Required, CraftPointAssetData.Check);
    public static readonly ContentEntry<ResearchAssetData> Research = new("armoury/research.json", ContentPresence.Required, ResearchAssetData.Check);
    public static readonly ContentEntry<CraftBoardLooks> CraftBoard = new("armoury/craft-board.json", ContentPresence.Required, CraftBoardLooks.Check);
    public static readonly ContentEntry<ItemCraftSpriteAssetData> CraftItems =
        new("armoury/craft-items.json", ContentPresence.Required, ItemCraftSpriteAssetData.Check);
    public static readonly ContentEntry<AutoProductionSettings> AutoProduction =
        new("armoury/auto-production.json", ContentPresence.Required, AutoProductionSettings.Check);
    public static readonly ContentEntry<SummonPrices> Summons = new("economy/summons.json", ContentPresence.Required, SummonPrices.Check);
    public static readonly ContentEntry<ShopSettings> Shop = new("economy/shop.json", ContentPresence.Required, ShopSettings.Check);

    /// <summary>
    /// Declared ahead of the fortress and economy groups below but read after them, so its rules
    /// may look up walls, relics, passes and daily rewards.
    /// </summary>
    public static readonly ContentEntry<DungeonRewardConfig> Dungeon = new("modes/dungeon.json", ContentPresence.Required, DungeonRewardConfig.Check);

    /// <summary>
    /// One of three wall entries with different content types: Walls reads battle/walls.json,
    /// WorkbookWall reads workbook/VantorWall.json, and this one reads the fortress catalogue. They
    /// are not interchangeable.
    /// </summary>
    public static readonly ContentEntry<WallAssetData> WallCatalogue = new("fortress/wall-catalogue.json", ContentPresence.Required, WallAssetData.Check);
    /// <summary>
    /// All reads WallCores before Relics, the reverse of the declarations here, so relic rules may
    /// look up wall cores but not the other way round.
    /// </summary>
    public static readonly ContentEntry<RelicAssetData> Relics = new("fortress/relics.json", ContentPresence.Required, RelicAssetData.Check);
    public static readonly ContentEntry<WallCoreAssetData> WallCores = new("fortress/wall-cores.json", ContentPresence.Required, WallCoreAssetData.Check);
    public static readonly ContentEntry<MasteryAssetData> Mastery = new("fortress/mastery.json", ContentPresence.Required, MasteryAssetData.Check);
    public static readonly ContentEntry<TrailAssetData> Trails = new("fortress/trails.json", ContentPresence.Required, TrailAssetData.Check);
    public static readonly ContentEntry<BattlePassSettings> BattlePass = new("economy/battle-pass.json", ContentPresence.Required, BattlePassSettings.Check);
    public static readonly ContentEntry<StagePassSettings> StagePass = new("economy/stage-pass.json", ContentPresence.Required, StagePassSettings.Check);

    public static readonly ContentEntry<DailyGiftContent> DailyGifts = new("economy/daily-gifts.json", ContentPresence.Required, DailyGiftContent.Check);
    public static readonly ContentEntry<MailboxContent> Mailbox = new("economy/mailbox.json", ContentPresence.Required, MailboxContent.Check);
    public static readonly ContentEntry<SpinContent> Spin = new("economy/spin.json", ContentPresence.Required, SpinContent.Check);
    /// <summary>
    /// Read after OfflineReward, although it is declared before it.
    /// </summary>
    public static readonly ContentEntry<BattleEndSettings> BattleEnd = new("economy/battle-end.json", ContentPresence.Required, BattleEndSettings.Check);
    public static readonly ContentEntry<OfflineRewardSettings> OfflineReward = new("economy/offline-reward.json", ContentPresence.Required, OfflineRewardSettings.Check);

    /// <summary>
    /// The workbook file names carry capitals, unlike the other paths. Find compares case as well,
    /// so callers must spell them exactly like this.
    /// </summary>
    public static readonly ContentEntry<VantorWall> WorkbookWall = new("workbook/VantorWall.json", ContentPresence.Required, WorkbookCheck.Wall);
    public static readonly ContentEntry<VantorEventGiantBoss> WorkbookGiantBoss = new("workbook/VantorEventGiantBoss.json", ContentPresence.Required, WorkbookCheck.GiantBoss);

    public static readonly ContentEntry<BossGiantEventSettings> GiantBossEvent = new("modes/giant-boss-event.json", ContentPresence.Required, BossGiantEventSettings.Check);
    public static readonly ContentEntry<ListPlayerBossEventName> GiantBossNames = new("modes/giant-boss-names.json", ContentPresence.Required, ListPlayerBossEventName.Check);
    public static readonly ContentEntry<BossGiantShopExchangeAssetData> GiantBossShop = new("modes/giant-boss-shop.json", ContentPresence.Required, BossGiantShopExchangeAssetData.Check);

    public static readonly ContentEntry<CheatPanelContent> CheatPanel = new("devtools/cheat-panel.json", ContentPresence.Required, CheatPanelContent.Check);

    /// <summary>The entry of the file at <paramref name="path"/> under the content folder, or none.</summary>
    public static ContentEntry? Find(string path)
    {
        // Compares the whole path, case and forward slashes included, and stops at the first
        // match. For example, config/quests.json matches at index 2, while quests.json alone runs
        // through the list and gives null, which callers must handle.
        for (var i = 0; i < All.Count; i++)
            if (All[i].Path == path) return All[i];
        // An unlisted path is an ordinary result here, not an error, and an entry left out of All
        // would end up here too.
        return null;
    }

    /// <summary>Every file, in reading order.</summary>
    public static readonly IReadOnlyList<ContentEntry> All = new ContentEntry[]
    {
        Ads, Items, Quests, Tutorials, Gameplay,
        EnemyBullets, Enemies, Bosses, BossGuns, BossBehaviours, BossPrograms, Boosters, Walls, Board, Hud,
        SkillPrefabs, SkillTemplates, Skills, CannonEffects, Kinds, Shots, CannonPrefabs,
        Adverts, Analytics, Store,
        Blessings, Sprites, CraftBoard, Craft, CraftLevels, CraftPacks, CraftPoints, Research, CraftItems, AutoProduction, Summons, Shop,
        WallCatalogue, WallCores, Relics, Mastery, Trails, BattlePass, StagePass,
        DailyGifts, Mailbox, Spin, OfflineReward, BattleEnd,
        Dungeon,
        WorkbookWall, WorkbookGiantBoss,
        GiantBossEvent, GiantBossNames, GiantBossShop,
        CheatPanel,
    };
}
