using BaseGame;
using GameBase;
using Ramparts.Engine;
using TolmarPlugins;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>
/// A tutorial starts only in the campaign with no popup and no other tutorial up: what an event starts in the
/// meantime waits, and starts once, as soon as the way is clear. A defeat met as a tutorial begins waits for it in turn.
/// </summary>
public sealed class TutorialStartGuardTests : BootedTutorialTest
{
    public enum Blocker { Popup, SideRun, OtherTutorial }

    static GamePointDBModel Wallet => CraftManager.Instance!.GamePointDBModel;

    [Theory]
    [InlineData(Blocker.Popup)]
    [InlineData(Blocker.SideRun)]
    [InlineData(Blocker.OtherTutorial)]
    public void TheResearchTutorialWaitsForTheWayToClearThenStartsOnce(Blocker blocker)
    {
        SaveProgress(stage: 45, mergeLevel: 16);
        AlsoSave(() => TutorialsBegun.UpTo(45).Save());
        BootWithTheGiftTaken();
        Seconds(1);
        Assert.False(Manager.HasTutorialActive());
        var clear = Block(blocker);

        DropItemUIControl.Instance!.DropCraftResearchPoint(TutorialResearchControl.TriggerPoints - Wallet.numbResearchPoint + 50, Vector2.Zero);
        Seconds(1);
        Frames(30);
        Assert.Null(Engine.Find.FirstActive<TutorialResearchControl>());
        Assert.False(Data.Tutorial.TutUpgradeResearch);
        // A second drop while it waits asks for it once more; it still starts once.
        DropItemUIControl.Instance.DropCraftResearchPoint(10, Vector2.Zero);

        clear();
        var tutorial = Running<TutorialResearchControl>(10);
        Assert.Equal(ModeRunning.Campaign, GamePlayController.Instance!.modeRunning);
        Assert.False(PopupManager.Instance.HasPopupStaying());
        StepShown(tutorial, 1);
        Assert.Single(Events("tutorial_upgrade_research"));
    }

    [Fact]
    public void ABattleLostAsATutorialBeginsShowsItsDefeatOnlyOnceTheTutorialIsOver()
    {
        // No cannon fires, so the wall falls; the tutorial begins just before, while the battle runs under its first wait.
        SaveProgress(45);
        AlsoSave(() => TutorialsBegun.UpTo(45).Save());
        BootWithTheGiftTaken();
        var wall = WallControl.Instance!;
        var lastHalfSecond = new Queue<double>();
        PlayUntil(() =>
        {
            lastHalfSecond.Enqueue(wall.CurrentHp);
            if (lastHalfSecond.Count <= 30) return null;
            // Less is left than the last half second took.
            return wall.CurrentHp < lastHalfSecond.Dequeue() - wall.CurrentHp ? "falling" : null;
        }, 300);
        DropItemUIControl.Instance!.DropCraftResearchPoint(TutorialResearchControl.TriggerPoints - Wallet.numbResearchPoint + 50, Vector2.Zero);
        var tutorial = Running<TutorialResearchControl>(2);
        PlayUntil(() => GamePlayController.Instance!.endGame ? "lost" : null, 2);
        Seconds(2);
        StepShown(tutorial, 1);
        Assert.Null(Engine.Find.FirstActive<PopupDefeatControl>());

        PressStep(tutorial, 1);
        PressStep(tutorial, 2);
        PlayUntilNoTutorial();
        Assert.NotNull(PlayUntil(() => Engine.Find.FirstActive<PopupDefeatControl>(), 2));
    }

    /// <summary>Puts the blocker up and answers how the player takes it away.</summary>
    Action Block(Blocker blocker)
    {
        switch (blocker)
        {
            case Blocker.Popup:
                TopBarControl.Instance!.ShowPopupSetting();
                Frames(20);
                var settings = Engine.Find.FirstActive<PopupSettingControl>()!;
                return () => Tap(settings.Transform.Find(PopupAnimations.PanelPath + "/BtnClose")!.GameObject);
            case Blocker.SideRun:
                MenuBarControl.Instance!.OpenTabDungeon();
                Frames(5);
                Tap(DungeonPanelControl.Instance!.btnPlayBossRush!);
                Frames(20);
                Tap(Engine.Find.FirstActive<PopupBossRushControl>()!.btnPlay!);
                PlayUntil(() => GamePlayController.Instance!.modeRunning == ModeRunning.BossRush ? "running" : null, 5);
                return () =>
                {
                    Tap(Engine.Find.FirstActive<PopupGameplayMaskBossRushControl>()!.Transform.Find("BtnCancel")!.GameObject);
                    // A run given up reopens the boss-rush popup, which the player closes.
                    var popup = PlayUntil(() => Engine.Find.FirstActive<PopupBossRushControl>(), 5);
                    Seconds(0.5);
                    Assert.Null(Engine.Find.FirstActive<TutorialResearchControl>());
                    popup.GetComponent<PopupController>()!.ClosePopup();
                };
            default:
                DropItemUIControl.Instance!.DropCraftWallPoint(3, Vector2.Zero);
                var mastery = Running<TutorialFortressMasteryControl>(0.1);
                return () =>
                {
                    foreach (var step in new[] { 1, 3, 5, 6 }) PressStep(mastery, step);
                    // It ends over the mastery tree, which the player closes.
                    PlayUntilNoTutorial();
                    Frames(10);
                    Assert.Null(Engine.Find.FirstActive<TutorialResearchControl>());
                    PopupMasteryUI.InScene!.GetComponent<PopupController>()!.ClosePopup();
                };
        }
    }
}
