using BaseGame;
using GameBase;
using static GameBase.Const.QuestType;

namespace Ramparts.Game.Tests.Economy.Quests;

/// <summary>The quest popup as the player uses it: the list order, claims paying once, the tiers up to "MAX", the advert claim.</summary>
public sealed class QuestPopupTests : QuestGameTest
{
    [Fact]
    public void TheDailyListShowsReadyQuestsThenThoseInProgressThenTheClaimedOnes()
    {
        Quests.ChangeQuestCounter(KillEnemy, 300);
        Daily(DailyBuy).Counter = 50;
        Daily(DailyBuy).Claimed = true;
        var popup = OpenPopup();
        Assert.Equal(PopupQuestControl.DailiesTitle, popup.headerTitle!.Value);
        var rows = DailyRows(popup);
        // Login (counted by the day's first start) and the 300 kills are ready; the bought cannons are claimed.
        Assert.Equal(new[] { DailyLogin, DailyKill }, rows[..2]);
        Assert.Equal(DailyBuy, rows[^1]);
        Assert.Equal(Config.dailyQuests.Count, rows.Length);
        Assert.True(popup.notifyDailies!.ActiveSelf);

        var ad = DailyRow(popup, DailyKillAd);
        Assert.StartsWith(QuestDailyItemControl.AdQuestPrefix, ad.txtName!.Value);
        Assert.Equal("300/1000", ad.txtCounter!.Value);
        Assert.False(ad.btnClaim!.ActiveSelf);
        Assert.True(ad.btnClaimAd!.ActiveSelf && !ad.btnClaimAdActive!.ActiveSelf);
    }

    [Fact]
    public void AClaimPaysItsGemsAndPassPointsOnceAndMovesTheRowDown()
    {
        Quests.ChangeQuestCounter(KillEnemy, 300);
        var popup = OpenPopup();
        var row = DailyRow(popup, DailyKill);
        var quest = Config.dailyQuests[DailyKill];
        var gems = Data.Currency.Gem;
        var points = Data.BattlePass.Point;

        // A second press before the list is redrawn pays nothing more.
        Game.Tap(row.btnClaim!);
        Game.Tap(row.btnClaim!);
        Game.Seconds(0.5);
        Assert.Equal(gems + quest.reward, Data.Currency.Gem);
        Assert.Equal(points + quest.rwPoint, Data.BattlePass.Point);
        Assert.True(Daily(DailyKill).Claimed);
        Assert.False(popup.lockAction);
        Assert.Equal(DailyKill, DailyRows(popup)[^1]);
        Assert.True(DailyRow(popup, DailyKill).questClaimed!.ActiveSelf);

        // The claim is kept across a relaunch.
        Game.Relaunch();
        Assert.True(Daily(DailyKill).Claimed);
        Assert.Equal(gems + quest.reward, Data.Currency.Gem);
    }

    [Fact]
    public void AchievementTiersAreClaimedOneAfterAnotherUpToMax()
    {
        var tiers = Config.achievements[AchievementKill].targets;
        Quests.ChangeQuestCounter(KillEnemy, (int)tiers[^1] + 5);
        var popup = OpenPopup();
        Game.Tap(popup.btnAchievementsActive!.Transform.Parent!.GameObject);
        Assert.Equal(PopupQuestControl.AchievementsTitle, popup.headerTitle!.Value);
        Assert.True(popup.notifyAchievements!.ActiveSelf);
        var gems = Data.Currency.Gem;
        var expected = 0d;
        for (var tier = 0; tier < tiers.Count; tier++)
        {
            var row = AchievementRow(popup, AchievementKill);
            // Ready tiers come first: the first day's login tier, then the kills.
            Assert.Equal(1, popup.questAchievementItem.IndexOf(row));
            expected += Config.achievementRewards[tier];
            TapClaim(row.btnClaim!);
            Assert.Equal(tier + 1, Achievement(AchievementKill).Target);
        }
        Assert.Equal(gems + expected, Data.Currency.Gem);
        var max = AchievementRow(popup, AchievementKill);
        Assert.Equal(AchievementItemControl.MaxText, max.txtCounter!.Value);
        Assert.Equal(Utils.Number.Format(Config.achievementRewards[^1]), max.txtReward!.Value);
        Assert.False(max.btnClaim!.ActiveSelf);
        Assert.True(max.questClaimed!.ActiveSelf);
        Assert.Equal(AchievementKill, popup.questAchievementItem[^1].qIndex);
        TapClaim(max.btnClaim!.Transform.Parent!.GameObject);
        Assert.Equal(gems + expected, Data.Currency.Gem);
    }

    [Fact]
    public void AnAdvertClaimThatDoesNotPayReleasesTheLockAndOneThatPaysClaims()
    {
        Quests.ChangeQuestCounter(KillEnemy, 1000);
        var popup = OpenPopup();
        var gems = Data.Currency.Gem;

        // The player closes the advert before its reward: nothing is paid and the other claims answer again.
        Game.Tap(DailyRow(popup, DailyKillAd).btnClaimAd!);
        var overlay = AdvertService.Current.Overlay;
        Assert.NotNull(overlay);
        Assert.True(popup.lockAction);
        overlay!.Close();
        Game.Frames(3);
        Assert.False(popup.lockAction);
        Assert.False(Daily(DailyKillAd).Claimed);
        TapClaim(DailyRow(popup, DailyKill).btnClaim!);
        Assert.True(Daily(DailyKill).Claimed);

        // Watched to the end, the next advert claims the advert quest.
        Game.Seconds(AdvertService.Current.Settings.loadSeconds + 0.1);
        Game.Tap(DailyRow(popup, DailyKillAd).btnClaimAd!);
        Game.Seconds(AdvertService.Current.Settings.countdownSeconds + 0.2);
        AdvertService.Current.Overlay?.Close();
        Game.Seconds(0.5);
        Assert.True(Daily(DailyKillAd).Claimed);
        var quests = Config.dailyQuests;
        Assert.Equal(gems + quests[DailyKill].reward + quests[DailyKillAd].reward, Data.Currency.Gem);
        Assert.False(popup.lockAction);
    }
}
