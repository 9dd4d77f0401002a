using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.UI.Layout;

/// <summary>
/// Each screen of the home scene with every overlay that can stand over it shown at once (the running-blessing
/// badges, the unfolded events column, the supply drone, a toast, a run's banner and give-up, the boss bar):
/// nothing on it that the player must read or press is covered.
/// </summary>
public sealed class ScreenLayoutTests
{
    /// <summary>A player at stage 2-5, past the tutorials it reaches (every tab open), with every blessing running.</summary>
    static BootedGame AtStage55()
    {
        var first = true;
        var game = new BootedGame(beforeStart: () =>
        {
            if (!first) return;
            first = false;
            _ = GameConfig.Instance;
            VarnLib.VarnJobs.Create();
            new UserCampaign { Chapter = 2, ChapterHighest = 2, Stage = 5, StageHighest = 55 }.Save();
            Tutorials.TutorialsBegun.UpTo(55, new UserTutorial { TutClaimQuest = true }).Save();
            new UserQuest7Days { DayNow = "2026-01-07", EventDay = 7 }.Save();
        });
        BootedGame.ClaimTodaysGift();
        game.Relaunch();
        foreach (var kind in BlessingKinds.All) BlessingManager.Instance!.Activate(kind);
        game.Seconds(1);
        return game;
    }

    static GameObject Named(BootedGame game, string name) =>
        game.Engine.Find.ByName(name) ?? throw new InvalidOperationException($"No {name}.");

    static GameObject[] Badges(BootedGame game) =>
        new[] { Named(game, "IconBlessingGold"), Named(game, "IconBlessingAtk"), Named(game, "IconBlessingSpeed") };

    public static TheoryData<string> Screens => new() { "battle", "boss rush", "ShopPanel", "CannonPanel", "FortressPanel", "CraftPanel", "DungeonPanel" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void NothingThePlayerMustReadOrPressIsCovered(string screen)
    {
        using var game = AtStage55();
        var overlays = new List<GameObject>(Badges(game));
        var targets = new List<GameObject> { Named(game, "TopBar") };
        switch (screen)
        {
            case "battle":
                game.Tap(BattleFeatureControl.Instance!.btnOpen!);
                WinLoseRewardManager.Instance!.ShowDroneSupply();
                game.Seconds(16);
                ToastManager.Instance!.Show("Not enough gems!");
                game.Frames(2);
                overlays.Add(BattleFeatureControl.Instance.GameObject);
                overlays.Add(WinLoseRewardManager.Instance.droneSupply!);
                overlays.Add(ToastManager.Instance.toastObject!.GameObject);
                targets.Add(Named(game, "BattlePanelCanvas"));
                targets.Add(BattleFeatureControl.Instance.GameObject);
                break;
            case "boss rush":
                GamePlayController.Instance!.PlayDungeonBossRush(1);
                game.Seconds(8);
                overlays.Add(game.Find<PopupGameplayMaskBossRushControl>()!.GameObject);
                overlays.Add(Named(game, "BossHpCanvas"));
                targets.Add(Named(game, "BattlePanelCanvas"));
                break;
            default:
                game.Tap("Tab" + screen.Replace("Panel", ""));
                game.Seconds(1);
                targets.Add(Named(game, screen));
                break;
        }
        ScreenCoverage.AssertUncovered(game.Engine, targets, overlays);
    }
}
