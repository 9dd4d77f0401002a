using BaseGame;
using Game.Skill;
using Game.Skill.Data;
using Utils;

namespace GameBase;

/// <summary>
/// The catalogue of the game's content: every file under the content folder, its definition, what it falls
/// back on and its rules. The registry reads them in this order at start-up; a file's rules may look up the
/// files listed before it.
/// </summary>
public static class ContentFiles
{
    public static readonly ContentEntry<AdConfig> Ads = new("config/ads.json", ContentDefaults.Constructed, AdConfigCheck.Check);
    public static readonly ContentEntry<ItemConfig> Items = new("config/items.json", ContentDefaults.Constructed, ItemConfigCheck.Check);
    public static readonly ContentEntry<QuestConfig> Quests = new("config/quests.json", ContentDefaults.Constructed, QuestConfigCheck.Check);
    public static readonly ContentEntry<TutorialConfig> Tutorials = new("config/tutorials.json", ContentDefaults.Constructed, TutorialConfigCheck.Check);
    public static readonly ContentEntry<GameplayConfig> Gameplay = new("config/gameplay.json", ContentDefaults.Constructed, GameplayConfigCheck.Check);

    public static readonly ContentEntry<EnemyContent> Enemies = new("battle/enemies.json", ContentDefaults.Shipped, EnemyContent.Check);
    public static readonly ContentEntry<BossContent> Bosses = new("battle/bosses/bosses.json", ContentDefaults.Shipped, BossContent.Check);
    public static readonly ContentEntry<WallContent> Walls = new("battle/walls.json", ContentDefaults.Shipped, WallContent.Check);
    public static readonly ContentEntry<BoardContent> Board = new("battle/board/board.json", ContentDefaults.Shipped, BoardContent.Check);
    public static readonly ContentEntry<HudContent> Hud = new("hud/hud.json", ContentDefaults.Shipped, HudContent.Check);

    public static readonly ContentEntry<TotalPrefabSkillData> SkillPrefabs = new("battle/skill-prefabs.json", ContentDefaults.Shipped, SkillTableCheck.SkillPrefabs);
    public static readonly ContentEntry<SkillTemplateContent> SkillTemplates = new("battle/skill-templates.json", ContentDefaults.Shipped, SkillTemplateContent.Check);
    public static readonly ContentEntry<TotalSkillData> Skills = new("battle/skills.json", ContentDefaults.Shipped, SkillTableCheck.Skills);
    public static readonly ContentEntry<CannonEffectData> CannonEffects = new("battle/cannon-effects.json", ContentDefaults.Shipped, SkillTableCheck.CannonEffects);
    public static readonly ContentEntry<TotalPrefabsBulletCannonData> CannonPrefabs = new("battle/cannon-prefabs.json", ContentDefaults.Shipped, SkillTableCheck.CannonPrefabs);
    public static readonly ContentEntry<KindContent> Kinds = new("cannons/kinds/kinds.json", ContentDefaults.Shipped, KindContent.Check);
    public static readonly ContentEntry<List<ShotLook>> Shots = new("cannons/shots.json", ContentDefaults.Shipped, CannonContent.CheckShots);
    public static readonly ContentEntry<List<CannonKindLook>> KindLooks = new("cannons/kinds.json", ContentDefaults.Shipped, CannonContent.CheckKinds);

    public static readonly ContentEntry<AdvertSettings> Adverts = new("services/adverts.json", ContentDefaults.Constructed, AdvertSettings.Check);
    public static readonly ContentEntry<AnalyticsSettings> Analytics = new("services/analytics.json", ContentDefaults.Constructed, AnalyticsSettings.Check);
    public static readonly ContentEntry<PurchaseCatalogue> Store = new("services/store.json", ContentDefaults.Constructed, PurchaseCatalogue.Check);

    public static readonly ContentEntry<BlessingSettings> Blessings = new("armoury/blessings.json", ContentDefaults.Shipped, BlessingSettings.Check);

    public static readonly ContentEntry<CraftAssetData> Craft = new("armoury/craft.json", ContentDefaults.Shipped, CraftAssetData.Check);
    public static readonly ContentEntry<SpriteArtContent> Sprites = new("ui/sprites.json", ContentDefaults.Shipped, SpriteArtContent.Check);

    public static readonly ContentEntry<VantorWall> WorkbookWall = new("workbook/VantorWall.json", ContentDefaults.Shipped);
    public static readonly ContentEntry<VantorEventGiantBoss> WorkbookGiantBoss = new("workbook/VantorEventGiantBoss.json", ContentDefaults.Shipped);

    /// <summary>Every file, in reading order.</summary>
    public static readonly IReadOnlyList<ContentEntry> All = new ContentEntry[]
    {
        Ads, Items, Quests, Tutorials, Gameplay,
        Enemies, Bosses, Walls, Board, Hud,
        SkillPrefabs, SkillTemplates, Skills, CannonEffects, CannonPrefabs, Kinds, Shots, KindLooks,
        Adverts, Analytics, Store,
        Blessings, Craft, Sprites,
        WorkbookWall, WorkbookGiantBoss,
    };
}
