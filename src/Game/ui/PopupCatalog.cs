/*
 * Ties popup key types to the code that builds their templates, through one static table that both
 * public methods read. Register hands the builders to an engine under names made from the key
 * types, and Templates gives back the same keys and names as a list, without the builders. The two
 * halves meet only through the name, so a listed popup has its builder behind it only on an engine
 * that Register was called on. The table is shared by the whole process, while registration is
 * done per engine.
 */
using BaseGame;
using GameBase;
using TolmarPlugins.Samples;

namespace TolmarPlugins;

/// <summary>
/// Every popup template of the game, in the order creation searches them, with the builder of each.
/// A feature's popup is added here with its key type; its copies are then created through
/// <see cref="PopupManager.CreateNewInstance{T}"/>.
/// </summary>
public static class PopupCatalog
{
    /// <summary>
    /// The entries hold method groups, so filling the table builds no popup; a builder runs only
    /// when its delegate is called. Order counts where one key type derives from another: a search
    /// that takes the first key that is a T can return the derived popup for the base type if the
    /// derived one stands first. Several keys may share a template class through different methods,
    /// as the gear popups do with BuildAtk and BuildHp. One new line here reaches both Register and
    /// Templates.
    /// </summary>
    static readonly (Type key, Func<GameObject> build)[] entries =
    {
        (typeof(PopupSystemsConfirm), ConfirmPopupTemplate.Build),
        (typeof(PopupSystemChangeOE), ChangeOwnedEffectPopupTemplate.Build),
        (typeof(PopupSystemSetting), SettingsPopupTemplate.Build),
        (typeof(PopupSystemResetData), ResetDataPopupTemplate.Build),
        (typeof(PopupSystemUnlockPosSpawnCannon), UnlockPosPopupTemplate.Build),
        (typeof(PopupSystemBlessing), BlessingPopupTemplate.Build),
        (typeof(PopupSystemCannonDetail), PopupCannonDetailTemplate.Build),
        (typeof(PopupSystemEquipCannon), PopupEquipCannonTemplate.Build),
        (typeof(PopupSystemUnlockSlotEquipCannon), PopupUnlockSlotEquipCannonTemplate.Build),
        (typeof(PopupSystemUpgradeAllCannon), PopupUpgradeAllCannonTemplate.Build),
        (typeof(PopupSystemTechDetail), PopupTechDetailTemplate.Build),
        (typeof(PopupSystemEquipTech), PopupEquipTechTemplate.Build),
        (typeof(PopupSystemUnlockSlotEquipTech), PopupUnlockSlotEquipTechTemplate.Build),
        (typeof(PopupSystemUpgradeAllTech), PopupUpgradeAllTechTemplate.Build),
        (typeof(PopupSystemTechPartGuide), TechPartGuideTemplate.Build),
        (typeof(PopupSystemGearAtk), GearPopupTemplate.BuildAtk),
        (typeof(PopupSystemGearHp), GearPopupTemplate.BuildHp),
        (typeof(PopupSystemUpgradeAllGear), PopupUpgradeAllGearTemplate.Build),
        (typeof(PopupSystemCraftLevel), CraftLevelPopupTemplate.Build),
        (typeof(PopupCraftPackSystem), CraftPackPopupTemplate.BuildCraftPack),
        (typeof(PopupWallPackSystem), CraftPackPopupTemplate.BuildWallPack),
        (typeof(PopupSystemUnlockWall), PopupUnlockWallTemplate.Build),
        (typeof(PopupSystemTrail), PopupTrailTemplate.Build),
        (typeof(PopupBattlePassSystem), PopupBattlePassTemplate.Build),
        (typeof(PopupSystemChapterReward), PopupChapterRewardTemplate.Build),
        (typeof(PopupSystemSummonCannon), SummonPopupTemplate.BuildCannon),
        (typeof(PopupSystemSummonGear), SummonPopupTemplate.BuildGear),
        (typeof(PopupSystemSummonTechPart), SummonPopupTemplate.BuildTechPart),
        (typeof(PopupSystemSummonCannonAd), SummonAdPopupTemplate.BuildCannon),
        (typeof(PopupSystemSummonGearAd), SummonAdPopupTemplate.BuildGear),
        (typeof(PopupSystemSummonTechPartAd), SummonAdPopupTemplate.BuildTechPart),
        (typeof(PopupSystemSummonRate), SummonRatePopupTemplate.Build),
        (typeof(PopupSystemBuyGold), ShopPopupTemplates.BuildGold),
        (typeof(PopupSystemFirstIAP), ShopPopupTemplates.BuildFirstPurchase),
        (typeof(PopupSystemResearch), ResearchPopupTemplate.Build),
        (typeof(PopupSystemUnlockResearchSkill), PopupFinishResearchTemplate.Build),
        (typeof(PopupSystemAutoProduction), AutoProductionPopupTemplate.Build),
        (typeof(PopupSystemQuest), QuestPopupTemplate.Build),
        (typeof(PopupSystemEndFightGiantBoss), PopupEndGiantbossFightTemplate.Build),
        (typeof(PopupSystemStartEventBossGiant), PopupStartGiantBossEventTemplate.Build),
        (typeof(PopupSystemEventBossGiant), PopupEventGiantBossTemplate.Build),
        (typeof(PopupSystemGiantBossPrize), PopupGiantBossEventTopPrizeTemplate.Build),
        (typeof(PopupSystemsEndSeasonGiantBoss), PopupEndSeasonEventGiantBossTemplate.Build),
        (typeof(PopupSystemShopGiantBoss), PopupShopBossGiantTemplate.Build),
        (typeof(PopupQuest7DaysSystem), Quest7DaysPopupTemplate.Build),
        (typeof(PopupSystemDailyGift), DailyGiftPopupTemplate.Build),
        (typeof(PopupSystemMailbox), MailboxTemplates.BuildList),
        (typeof(PopupSystemMailboxDetail), MailboxTemplates.BuildDetail),
        (typeof(PopupSystemSpin), SpinPopupTemplate.Build),
        (typeof(PopupSystemMastery), MasteryPopupTemplate.Build),
        (typeof(PopupSystemListWall), PopupListWallTemplate.Build),
        (typeof(PopupSystemWallCore), PopupWallCoreTemplate.Build),
        (typeof(PopupSystemWallDetailUI), PopupWallCoreDetailTemplate.Build),
        (typeof(PopupSystemWallCoreFuse), PopupWallCoreFusionTemplate.Build),
        (typeof(PopupSystemRelic), PopupRelicTemplate.Build),
        (typeof(PopupSystemListRelicUI), PopupListRelicTemplate.Build),
        (typeof(PopupSystemGameItem), PopupGameItemTemplate.Build),
        (typeof(PopupSystemOfflineReward), OfflineRewardTemplates.BuildOffline),
        (typeof(PopupSystemOfflineRewardAd), OfflineRewardTemplates.BuildAdvert),
        (typeof(PopupSystemDefeat), BattleEndTemplates.BuildDefeat),
        (typeof(PopupSystemLoseReward), BattleEndTemplates.BuildLoseReward),
        (typeof(PopupSystemWinReward), BattleEndTemplates.BuildWinReward),
        (typeof(PopupSystemGetBooster), PopupGetBoosterTemplate.Build),
        (typeof(PopupSystemBossRush), DungeonModePopupTemplate.BuildBossRush),
        (typeof(PopupSystemGoldRush), DungeonModePopupTemplate.BuildGoldRush),
        (typeof(PopupSystemZombieKing), DungeonModePopupTemplate.BuildZombieKing),
        (typeof(PopupSystemGameplayMaskBossRush), GameplayMaskTemplate.BuildBossRush),
        (typeof(PopupSystemGameplayMaskGoldRush), GameplayMaskTemplate.BuildGoldRush),
        (typeof(PopupSystemGameplayMaskZombieKing), GameplayMaskTemplate.BuildZombieKing),
        (typeof(PopupSystemWinLoseBossRush), DungeonWinPopupTemplate.BuildBossRush),
        (typeof(PopupSystemWinLoseGoldRush), DungeonWinPopupTemplate.BuildGoldRush),
        (typeof(PopupSystemWinLoseZombieKing), DungeonWinPopupTemplate.BuildZombieKing),
        (typeof(ExamplePopup), SamplePopupTemplates.BuildExample),
        (typeof(InfoPopup), SamplePopupTemplates.BuildInfo),
        (typeof(ConfirmPopup), SamplePopupTemplates.BuildConfirm),
        (typeof(QuestionPopup), SamplePopupTemplates.BuildQuestion),
        (typeof(Loader), SamplePopupTemplates.BuildLoader),
        (typeof(WinPopup), SamplePopupTemplates.BuildWin),
        (typeof(LosePopup), SamplePopupTemplates.BuildLose),
        (typeof(TemplatePopup), SamplePopupTemplates.BuildTemplate),
    };

    /// <summary>
    /// Uses the type's simple name without its namespace, so typeof(PopupSystemSpin) gives
    /// "Popups/PopupSystemSpin". Two key types with the same simple name in different namespaces
    /// would therefore get the same template name, so simple names must stay unique across the
    /// table. Renaming a key class also changes its template name, and any text that spells the old
    /// name out must follow.
    /// </summary>
    public static string TemplateName(Type keyType) => "Popups/" + keyType.Name;

    /// <summary>Registers the "PopupManager" resource and every popup template on the engine.</summary>
    public static void Register(GameEngine engine)
    {
        // The manager's own template goes in under its resource name, without the "Popups/"
        // prefix, and has no row in the table because it is not a popup key.
        engine.Templates.Register(PopupManager.ResourceName, PopupManagerTemplate.Build);
        // This call and the six after it let other template classes register themselves on the
        // same engine. They bypass the table, so adding one here does not add anything to what
        // Templates returns.
        CraftLevelCellTemplate.Register(engine);
        ResearchFloorTemplate.Register(engine);
        MasteryFloorTemplate.Register(engine);
        WallOwnerSkillCellTemplate.Register(engine);
        WallItemCellTemplate.Register(engine);
        WallCoreTemplates.Register(engine);
        RelicTemplates.Register(engine);
        // Passes the builder on without calling it. The name must come from TemplateName, as it
        // does in Templates; if the two were formed differently, the listed names would no longer
        // lead to these builders. For PopupSystemSpin, "Popups/PopupSystemSpin" is paired with
        // SpinPopupTemplate.Build.
        foreach (var (key, build) in entries) engine.Templates.Register(TemplateName(key), build);
    }

    /// <summary>The templates as the manager lists them.</summary>
    public static List<PopupTemplate> Templates()
    {
        // A new list is made on every call, so a caller that adds, removes or reorders items does
        // not change the table or another caller's list. The capacity equals the number of rows,
        // so the list never has to grow while it is filled.
        var list = new List<PopupTemplate>(entries.Length);
        // Keeps the table's order, which a first-match search depends on, and drops the builder,
        // leaving the name as the only link to it.
        foreach (var (key, _) in entries) list.Add(new PopupTemplate(key, TemplateName(key)));
        return list;
    }
}
