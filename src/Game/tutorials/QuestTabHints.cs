using GameBase;

namespace BaseGame;

/// <summary>
/// The hint hands that the cannon, tech-part and summon tabs show once they have slid in: while the battle
/// quest line's current quest is not yet claimable, the hand points at the control of the open tab that
/// serves that quest (a slot to unlock, an upgrade-all button, the other tab, a summon button).
/// </summary>
public static class QuestTabHints
{
    /// <summary>The cannon tab: a slot to unlock, the tech-part tab, or the cannons' upgrade-all button.</summary>
    public static void CannonTab()
    {
        if (!CurrentQuest(out var type)) return;
        switch (type)
        {
            case Const.QuestType.UnlockSlotEquipCannon:
                foreach (var slot in CannonCannonControl.Instance!.cannonSelectedList)
                    if (slot.IsLocked && slot.ShowsUnlock)
                    {
                        Point(slot.GameObject);
                        return;
                    }
                return;
            case Const.QuestType.UnlockSlotEquipTechPart:
            case Const.QuestType.UpgradeTechPart:
                Point(CannonPanelControl.Instance!.btnTechPartTabActive);
                return;
            case Const.QuestType.UpgradeCannon:
                Point(CannonCannonControl.Instance!.btnUpgradeAllActive);
                return;
        }
    }

    /// <summary>The tech-part tab: a tech slot to unlock, or the tech parts' upgrade-all button.</summary>
    public static void TechPartTab()
    {
        if (!CurrentQuest(out var type)) return;
        var tech = CannonTechPartControl.Instance!;
        switch (type)
        {
            case Const.QuestType.UnlockSlotEquipTechPart:
                foreach (var slot in tech.techEquipped)
                    if (slot.iconLock is { ActiveSelf: true } && slot.notifyUnlock is { ActiveSelf: true })
                    {
                        Point(slot.GameObject);
                        return;
                    }
                return;
            case Const.QuestType.UpgradeTechPart:
                Point(tech.btnUpgradeAllActive);
                return;
        }
    }

    /// <summary>The shop's summon tab: the summon button of the current quest's family, once its tutorial's stage is passed.</summary>
    public static void SummonTab()
    {
        if (!CurrentQuest(out var type)) return;
        var shop = ShopPanelControl.Instance!;
        var stages = GameConfig.Instance!.tutorialConfig;
        Transform? button;
        int stage;
        switch (type)
        {
            case Const.QuestType.SummonCannon: button = shop.btnSummonCannon; stage = stages.stageTriggerTutSummonCannon; break;
            case Const.QuestType.SummonTechPart: button = shop.btnSummonTechPart; stage = stages.stageTriggerTutSummonTechPart; break;
            case Const.QuestType.SummonGear: button = shop.btnSummonGear; stage = stages.stageTriggerTutSummonGear; break;
            default: return;
        }
        if (DataManager.Instance!.UserData.Campaign.StageHighest > stage) Point(button?.GameObject);
    }

    /// <summary>The current quest's kind, when the quest bar stands and its quest is not claimable yet.</summary>
    static bool CurrentQuest(out Const.QuestType type)
    {
        var quest = QuestTutorialControl.InScene;
        type = quest?.questCurrentType ?? Const.QuestType.Login;
        return quest != null && !quest.CanClaim;
    }

    static void Point(GameObject? target)
    {
        if (target != null) TutorialInGameControl.Instance!.TriggerTutNormal(target);
    }
}
