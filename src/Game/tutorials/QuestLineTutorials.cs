using GameBase;

namespace BaseGame;

/// <summary>
/// The tutorials the battle quest line starts by itself when its current quest is about their feature, once
/// each and whatever the stage: the flag the quest kind asks for, and that tutorial's row of the chain. A
/// kind whose tutorial the game does not hold yet starts nothing.
/// </summary>
public static class QuestLineTutorials
{
    /// <summary>The tutorial flag of the quest kind's tutorial, when the kind has one.</summary>
    public static TutorialFlag? FlagFor(Const.QuestType type) => type switch
    {
        Const.QuestType.UpgradeWall => TutorialFlag.TutUpgradeWall,
        Const.QuestType.UnlockPosSpawnCannon => TutorialFlag.TutUnlockPosSpawnCannon,
        Const.QuestType.UnlockSlotEquipCannon => TutorialFlag.TutUnlockSlotEquipCannon,
        Const.QuestType.SummonCannon => TutorialFlag.TutSummonCannon,
        Const.QuestType.SummonTechPart => TutorialFlag.TutSummonTechPart,
        Const.QuestType.SummonGear => TutorialFlag.TutSummonGear,
        Const.QuestType.ClearBossRushLevel => TutorialFlag.TutPlayBossRush,
        _ => null,
    };

    /// <summary>Starts, on <paramref name="host"/>, the tutorial of the quest kind when its flag is still unset.</summary>
    public static void TriggerFor(Const.QuestType type, Component host)
    {
        if (FlagFor(type) is not { } flag || TutorialFlags.Get(DataManager.Instance!.UserData.Tutorial, flag)) return;
        if (TutorialChain.Find(flag) is { } entry) TutorialManager.Instance!.StartTutorial(entry.Create, host);
    }
}
