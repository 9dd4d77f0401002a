/*
 * Covers two reward windows of the home scene: the popups Payout opens when it grants a reward,
 * and the tooltip HomeUIController shows. Gold builds the one-entry reward list for both, and
 * OpenRewardPopups collects the active popups directly under the popup parent. Closing takes a
 * moment, so the tests wait 0.2 seconds before they look again.
 */
using System.Globalization;
using BaseGame;
using GameBase;
using Ramparts.Engine;
using TolmarPlugins;

namespace Ramparts.Game.Tests.Home;

public sealed class RewardPopupTests : HomeTest
{
    static List<RewardItemControl.RewardItem> Gold(double amount) => new()
    {
        new RewardItemControl.RewardItem { type = RewardItemControl.ItemType.Currency, index = RewardItemControl.ItemIndex.Gold, value = amount },
    };

    static List<PopupRewardItemControl> OpenRewardPopups()
    {
        var list = new List<PopupRewardItemControl>();
        foreach (var child in PopupManager.Instance.parent!.Children)
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<PopupRewardItemControl>() is { } logic) list.Add(logic);
        return list;
    }

    [Fact]
    public void EachRewardPopupRunsTheCallbackGivenWithIt()
    {
        var ran = new List<string>();
        var goldBefore = Data.Currency.Gold;
        Payout.GrantAndShow(Gold(100), onClose: () => ran.Add("first"));
        Payout.GrantAndShow(Gold(50), onClose: () => ran.Add("second"));
        Frames(4);
        var popups = OpenRewardPopups();
        Assert.Equal(2, popups.Count);
        // Both amounts are in the data and on the top bar while both popups still stand, so
        // payment does not wait for a close.
        Assert.Equal(goldBefore + 150, Data.Currency.Gold);
        Assert.Equal((goldBefore + 150).ToString(CultureInfo.InvariantCulture), TopBarControl.Instance!.txtGold!.Value);

        // Closing the older popup first shows that each keeps its own callback; a single shared
        // one would add "second" here.
        popups[0].ClosePopup();
        Seconds(0.2);
        Assert.Equal(new[] { "first" }, ran);
        Assert.Single(OpenRewardPopups());

        popups[1].ClosePopup();
        Seconds(0.2);
        Assert.Equal(new[] { "first", "second" }, ran);
        Assert.Empty(OpenRewardPopups());
    }

    [Fact]
    public void TheRewardTooltipIsReusedWhileItLives()
    {
        var shell = HomeUIController.Instance!;
        shell.ShowRewardInfo(Gold(10), Vector2.Zero);
        var first = Engine.Find.FirstActive<PopupRewardInfoControl>();
        shell.ShowRewardInfo(Gold(20), new Vector2(1, 1));
        Assert.Same(first, Engine.Find.FirstActive<PopupRewardInfoControl>());
        Assert.Single(Engine.Find.AllActive<PopupRewardInfoControl>());

        // A closed tooltip is not revived: the next call brings a new instance.
        shell.CloseRewardInfo();
        Seconds(0.2);
        shell.ShowRewardInfo(Gold(30), Vector2.Zero);
        Assert.NotSame(first, Engine.Find.FirstActive<PopupRewardInfoControl>());
    }
}
