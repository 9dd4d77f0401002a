using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Economy.Quests;

/// <summary>A count that ran past its target reads as the target reached, not as "6/1".</summary>
public sealed class QuestCounterTextTests
{
    [Fact]
    public void AnAchievementPastItsTierReadsItsTargetReached()
    {
        // Days played: five before this launch, whose login makes six, against a first tier of one day.
        using var game = PlayerAt.Boot(1, 20, 20, () =>
        {
            _ = GameConfig.Instance;
            VarnLib.VarnJobs.Create();
            if (File.Exists(VarnLib.VarnFile.GetPath(nameof(UserAchievement)))) return;
            var record = new UserAchievement();
            record.Entry(0).Counter = 5;
            record.Save();
        });
        game.Tap(BattleFeatureControl.Instance!.btnOpen!);
        game.Tap(BattleFeatureControl.Instance.iconDailyQuest!);
        game.Seconds(1);
        game.Tap("BtnAchievements");
        game.Seconds(1);
        var row = game.Find<PopupQuestControl>()!.GameObject.GetComponentsInChildren<AchievementItemControl>().Single(r => r.qIndex == 0);
        Assert.True(BootedGame.Data.Achievement.Entry(0).Counter > 1);
        Assert.Equal("1/1", row.txtCounter!.Value);
        Assert.True(row.btnClaimActive!.ActiveInHierarchy);
    }
}
