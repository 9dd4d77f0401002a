namespace BaseGame;

/// <summary>What a button of the cheat panel does; each names the operation of <see cref="CheatOperations"/> it calls.</summary>
public enum CheatAction
{
    AddGem,
    AddGold,
    AddBoosterDrone,
    AddBoosterTomahawk,
    AddBoosterDrill,
    AddSpin,
    AddKeyBossRush,
    AddKeyGoldRush,
    AddKeyZombieKing,
    AddKeyZombieVillage,
    BlessingX2Gold,
    BlessingX2Atk,
    BlessingX2Speed,
    CheatGameSpeed,
    AutoMerge,
    PauseGame,
    ResumeGame,
    NextStage,
    WinGame,
    LoseGame,
    AddEnergyCraft,
    AddResearchPoint,
    AddWallPoint,
    AddMasteryPoint,
    AddPointQuest7Days,
    PassTutorial,
    NextDay,
    SetTestCase,
}
