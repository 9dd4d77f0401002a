using GameBase;

namespace Ramparts.Game.Tests.Home;

/// <summary>
/// A game test on the home scene after start-up: fresh player data, the configuration at its built-in
/// defaults with the gate stages set here, and a few frames run so the bar has set its locks.
/// </summary>
public abstract class HomeTest : GameTest
{
    public const int ShopStage = 15, CannonStage = 11, FortressStage = 36, CraftStage = 51, DungeonStage = 41;

    protected HomeTest()
    {
        TestContent.Use(Engine, TestContent.WithoutConfig);
        var stages = GameConfig.Instance!.tutorialConfig;
        stages.stageTriggerTutSummonCannon = ShopStage;
        stages.stageTriggerTutUnlockSlotEquipCannon = CannonStage;
        stages.stageTriggerTutUpgradeGearAtk = FortressStage;
        stages.stageTriggerTutPlayCraft = CraftStage;
        stages.stageTriggerTutPlayBossRush = DungeonStage;
        DataManager.SplashInit = true;
        DataManager.Instance!.LoadLocalData();
        GameBoot.Register(Engine);
        Engine.Scenes.LoadSceneNow(GameBoot.HomeScene);
        Frames(4);
    }

    protected static UserData Data => DataManager.Instance!.UserData;

    protected int LogCount(string line)
    {
        var n = 0;
        foreach (var l in Engine.LogConsole.Lines) if (l.text == line) n++;
        return n;
    }
}
