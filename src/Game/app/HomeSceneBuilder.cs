using BaseGame;
using Game.Skill;
using TolmarPlugins;
using Utils;

namespace GameBase;

/// <summary>
/// Builds "Scenes/HomeScene": the camera with its two shakes, the popup registry (its popups end with the scene),
/// the tutorial manager, the research progress, the walls, the trails, the mastery tree, the wall cores, the relics, the bonus sum, the blessings, the daily quests, the seven-day event, the mailbox, the spin wheel, the offline reward, the daily watcher with its gift, the battle HUD, the merge board, the battle driver, and the home screen laid out in code (battle area with the feature menu, the tab
/// panels with the craft panel's head, the top bar, the tab bar, the battle hints' layer, the flying drops, the toast) under the shell's controller, and the back key with its quit question. A home scene opened without
/// start-up only sends the player back to the splash scene.
/// </summary>
public static class HomeSceneBuilder
{
    public const int CanvasSortOrder = 10;

    public static void Build(Scene scene)
    {
        // The skills' shake moves the camera's rig; the camera's own shake moves the camera within it, so both show.
        var rig = new GameObject("CameraRig");
        var shake = SkillTemplateContent.Of(GameEngine.Current).shake;
        rig.AddComponent(new ShakeController
        {
            shakeTransforms = rig.Transform,
            effectDuration = shake.duration,
            shakeStrength = shake.strength,
            shakeVibrato = shake.vibrato,
            shakeRandomness = shake.randomness,
        });
        var camera = new GameObject("Main Camera", rig.Transform);
        camera.AddComponent<Camera>();
        camera.AddComponent<CameraShake>();

        var popups = PopupManagerTemplate.Build().GetComponent<PopupManager>()!;
        HomePopupTemplates.Register(GameEngine.Current, popups);
        var tutorials = new GameObject("TutorialManager");
        new GameObject("Overlay", tutorials.Transform);
        tutorials.AddComponent<TutorialManager>();

        var shell = new GameObject("HomeUIController").AddComponent<HomeUIController>();
        if (shell.ReturningToSplash) return;
        // The research progress, a source of the bonus sum, is the scene's own, so a new scene loads it afresh.
        new GameObject("ResearchManager").AddComponent<ResearchManager>();
        // So are the walls, whose owner effects are another source.
        new GameObject("WallManager").AddComponent<WallManager>();
        // And the mastery tree and the trails.
        new GameObject("MasteryManager").AddComponent<MasteryManager>();
        new GameObject("TrailManager").AddComponent<TrailManager>();
        new GameObject("WallCoreManager").AddComponent<WallCoreManager>();
        new GameObject("RelicManager").AddComponent<RelicManager>();
        // The giant-boss event loads its records, and the rival names it draws rooms from, with the scene.
        new GameObject("BossGiantConfigData").AddComponent<BossGiantConfigData>();
        new GameObject("BossGiantEventManager").AddComponent<BossGiantEventManager>();
        // The bonus sum starts with the scene; the board and the battle driver wait for it.
        new GameObject("GameBuffManager").AddComponent<GameBuffManager>();
        var blessings = new GameObject("BlessingManager").AddComponent<BlessingManager>();
        new GameObject("QuestManager").AddComponent<QuestManager>();
        new GameObject("MailboxManager").AddComponent<MailboxManager>();
        new GameObject("SpinManager").AddComponent<SpinManager>();
        new GameObject("OfflineRewardManager").AddComponent<OfflineRewardManager>();
        // The daily watcher refreshes the features above at each new day.
        new GameObject("DailyGiftManager").AddComponent<DailyGiftManager>();
        BattleHud.Build();
        BoardBuilder.Build(ContentRegistry.Current.Get(ContentFiles.Board));
        new GameObject("GamePlayController").AddComponent<GamePlayController>();
        var canvas = Canvas.Create("HomeCanvas", CanvasSortOrder);
        BattleAreaLayout.Build(canvas.Transform);
        TabPanelsLayout.Build(canvas.Transform);
        var topBar = TopBarLayout.Build(canvas.Transform);
        blessings.iconBlGoldActive = topBar.iconBlessingGoldActive;
        blessings.iconBlAtkActive = topBar.iconBlessingAtkActive;
        blessings.iconBlSpeedActive = topBar.iconBlessingSpeedActive;
        var tabBar = TabBarLayout.Build(canvas.Transform);
        CraftPanelLayout.AttachTab(tabBar);
        BossGiantFightLayout.Build(canvas.Transform, tabBar);
        DungeonBattleLayout.Build(canvas.Transform, tabBar);
        HintLayerLayout.Build();
        DropItemLayout.Build();
        ToastLayout.Build();
        CheatPanelLayout.Build(GameEngine.Current);
        // The back key closes what is open, and with nothing open asks whether to quit.
        var quit = AlertPopupTemplate.Build(popups.parent!).GetComponent<PopupController>();
        new GameObject("BackKeyControl").AddComponent(new BackKeyControl { quitAlert = quit });
        // The seven-day event counts its day at creation and lights the feature menu's dot, so it comes once the screen stands.
        new GameObject("Quest7DaysManager").AddComponent<Quest7DaysManager>();
    }
}
