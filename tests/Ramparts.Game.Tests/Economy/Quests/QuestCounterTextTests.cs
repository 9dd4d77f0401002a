using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Economy.Quests;

/// <summary>An achievement's count keeps growing past its tier, and its row shows the count over the tier's threshold.</summary>
public sealed class QuestCounterTextTests
{
    [Fact]
    public void AnAchievementPastItsTierReadsItsCountOverTheThresholdAndCanBeClaimed()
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
        var counter = BootedGame.Data.Achievement.Entry(0).Counter;
        Assert.True(counter > 1);
        Assert.Equal(counter + "/1", row.txtCounter!.Value);
        Assert.True(row.btnClaimActive!.ActiveInHierarchy);
    }
}
