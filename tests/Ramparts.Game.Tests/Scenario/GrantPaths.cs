using BaseGame;
using GameBase;
using Ramparts.Engine;
using Ramparts.Game.Tests.Tutorials;
using VarnLib;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// Every way the game pays and grants, as the player meets it in the booted game: claims, gifts, the wheel,
/// the offline reward, summons, store purchases of every kind, adverts, the passes and the side runs' wins.
/// </summary>
public static class GrantPaths
{
    static UserData Data => BootedGame.Data;

    /// <summary>Frames the reward popup takes to show <paramref name="cards"/> cards and let the last one grow in.</summary>
    static int Reveal(int cards) => cards + 3 + 20;

    static GameObject Named(BootedGame game, string name) =>
        game.Engine.Find.ByName(name) ?? throw new InvalidOperationException($"No object named {name} is loaded.");

    /// <summary>A returning player at <paramref name="stage"/> (its tutorials begun, today's gift taken) with the gems given, launched again on it.</summary>
    static void Returning(BootedGame game, int stage, double gems = 0, Action? more = null)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = Math.Clamp(stage, 1, 50), StageHighest = stage });
        VarnFile.SaveLocal(TutorialsBegun.UpTo(stage));
        VarnFile.SaveLocal(new UserCurrency { Gem = gems });
        BootedGame.ClaimTodaysGift();
        more?.Invoke();
        game.KillAndRelaunch();
        game.Seconds(1);
    }

    static void OpenFeatureMenu(BootedGame game, GameObject? icon)
    {
        game.Tap(BattleFeatureControl.Instance!.btnOpen!);
        game.Tap(icon!);
        game.Seconds(0.5);
    }

    static void OpenShop(BootedGame game, string tab)
    {
        game.Tap("TabShop");
        game.Seconds(0.5);
        game.Tap(tab);
        game.Seconds(0.5);
    }

    public static IEnumerable<GrantPath> All()
    {
        yield return new GrantPath("mail claim")
        {
            Setup = g =>
            {
                Returning(g, 12);
                OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconMailbox);
                var mail = MailboxManager.Instance!.MailConfig.First(m => !m.rewardAd);
                g.Tap(MailboxManager.Instance.PopupControl!.MailList[mail.id].GameObject);
                g.Seconds(0.3);
            },
            Press = g => g.Tap(MailboxManager.Instance!.PopupMailDetailControl!.btnClaim!),
            Frames = Reveal(1),
        };
        yield return new GrantPath("daily gift")
        {
            Setup = g =>
            {
                Returning(g, 12);
                Data.DailyGift.DailyGift[1] = false;
                Data.DailyGift.Save();
                g.Relaunch();
                DailyGiftManager.Instance!.OpenPopup();
                g.Seconds(0.3);
            },
            Press = g => g.Tap(DailyGiftManager.Instance!.PopupControl!.Transform.Find("Panel/Day1")!.GameObject),
            Frames = Reveal(3),
        };
        yield return new GrantPath("spin wheel")
        {
            Setup = g =>
            {
                Returning(g, 12);
                OpenFeatureMenu(g, BattleFeatureControl.Instance!.iconSpin);
            },
            Press = g => g.Tap(SpinManager.Instance!.PopupControl!.btnSpin!.GameObject),
            Frames = (int)(PopupSpinControl.TurnSeconds * 60) + Reveal(1),
        };
        yield return new GrantPath("offline reward of ten hours")
        {
            Setup = g => Returning(g, 60, more: () =>
            {
                Data.OfflineReward.OfflineRewardTime = g.Clock.GetUtcNow().AddHours(-10).ToUnixTimeMilliseconds();
                Data.OfflineReward.Save();
            }),
            Press = g =>
            {
                g.Seconds(OfflineRewardManager.Instance!.refreshTime + 0.3);
                g.Tap(OfflineRewardManager.Instance.PopupControl!.btnRwActive!);
            },
            Frames = Reveal(41),
        };
        yield return new GrantPath("gem summon of 35 cannons")
        {
            Setup = g =>
            {
                Returning(g, 15, gems: 300);
                OpenShop(g, "BtnTabSummon");
            },
            Press = g => g.Tap(ShopSummonControl.Instance!.Block(SummonFamily.Cannon).btnSummon35Active!.Transform.Parent!.GameObject),
            Frames = (int)((SummonLevels.MaxCards * PopupSummonCannonControl.RevealSeconds + PopupSummonCannonControl.AfterRevealSeconds) * 60) + 30,
        };
        foreach (var path in StorePacks()) yield return path;
    }

    /// <summary>One store product of each kind the shop sells, bought through the local store's "Buy".</summary>
    static IEnumerable<GrantPath> StorePacks()
    {
        GrantPath Pack(string name, Func<ShopPackageControl, Component> card, int cards) => new(name)
        {
            Setup = g =>
            {
                Returning(g, 60);
                OpenShop(g, "BtnTabPackage");
                g.Tap(card(ShopPackageControl.Instance!).Transform.Find("BtnBuy")!.GameObject);
            },
            Press = g => g.TapStoreBuy(),
            Frames = Reveal(cards),
            PaidAtPress = true,
        };
        yield return Pack("starter pack", p => p.starterPack.cards[0], 6);
        yield return Pack("chapter pack", p => p.chapterPack.cards[0], 6);
    }
}
